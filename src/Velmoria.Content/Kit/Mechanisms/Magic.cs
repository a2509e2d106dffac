using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Magic
{
    extension(Panel panel)
    {
        /// <summary>The area to drop the wand on, which shields what lies behind it, and the spell's glowing figure.</summary>
        public Panel SpellSpot(
            string target,
            string? glyph,
            GestureType spell,
            float width = 0.11f,
            float? height = null
        )
        {
            panel.Area(target, width, height ?? width, depth: 0.025f);
            if (glyph != null)
                panel.Glyph(glyph, spell, MathF.Min(width, height ?? width) * 0.8f);
            return panel;
        }

        /// <summary>
        /// A spot whose spell's sign lies printed dull on it until the spot can take the spell, and glows while it
        /// can: a drop of the wand on a sign that isn't ready does nothing, so the sign mustn't seem to invite it.
        /// </summary>
        public Panel SignedSpellSpot(string target, GestureType spell, float sign, float width, float? height = null)
        {
            panel.Area(target, width, height ?? width, depth: 0.025f);
            panel.Add(panel.Style.Print(Glyphs.Sigil(spell, sign)));
            panel
                .Cage[target]
                .Carry(
                    $"{target}Sign",
                    Glyphs.Of(spell, sign).At(z: 2 * Fittings.Film),
                    panel.Pose,
                    (node, glyph) => node.Add(new Readiness(glyph))
                );
            return panel;
        }

        /// <summary>
        /// A spell's glowing figure. Set beside its spot, it is what a player aims the wand at, so the spot takes a
        /// drop on the figure as well as on itself. On a part that turns, it keeps as it stands within the part named
        /// <paramref name="upright"/>, so that it reads the same at every turn.
        /// </summary>
        public Part Glyph(
            string name,
            GestureType spell,
            float size = 0.09f,
            string? spot = null,
            string? upright = null
        )
        {
            if (spot != null)
                panel.Cage[spot].TouchOver(panel.Pose, size * 1.2f, size * 1.2f, depth: 0.025f);
            return panel
                .At(z: 0.006f)
                .Put(name)
                .Shows(Glyphs.Of(spell, size))
                .Fitted(node =>
                {
                    node.Add(Sparkles.Motes(size / 2));
                    if (upright != null)
                        node.Add(new Upright(node, upright));
                });
        }

        /// <summary>Writing in light, for a spell to bring out: it takes both a dissolve and a spell hint's fade.</summary>
        public Part Clue(string name, Outline design, float brightness = 1)
        {
            Vector2 size = design.Size + 2 * Vector2.Abs(design.Bounds.Center.XY);
            return panel
                .At(z: 0.001f)
                .Put(name)
                .Shows(Glyphs.Luminous(design, size.X, size.Y).Tinted(brightness))
                .Sounds(Mechanism.Dissolve);
        }

        /// <summary>
        /// The hiding place of a secret ingredient: a quiet door with the spell's figure faintly on it. The area of the
        /// cast shields the ingredient. Gives the spot for the pickup.
        /// </summary>
        public Panel SecretSpot(
            string camera,
            string target,
            string door,
            GestureType spell,
            string zoom = "hiddenItemZoom"
        )
        {
            Outline opening = Outline.Rect(0.1f, 0.1f, 0.004f);
            Outline figure = Glyphs.Figure(spell, 0.065f);
            panel.CloseUp(zoom, camera, 0.24f, 0.2f).SpellSpot(target, glyph: null, spell, 0.12f);
            panel.SlidingDoor(
                door,
                opening,
                Towards.Right * 0.101f,
                panel.Style.Relief(figure, 0.0007f).AllIn(panel.Style.Trim),
                panel.Style.Board.Tinted(0.7f)
            );
            panel.Clue("cageSymbol", figure, brightness: 0.15f);
            return panel.Recess(opening, depth: 0.05f, bezel: 0.002f).At(z: 0.018f);
        }

        /// <summary>A pale shape that the tutorial fades in and out along its motion, to show what to do.</summary>
        public Part Ghost(string name, Shape shape, Motion motion)
        {
            Finish mist = Finish.Glow(new(1.6f, 2.2f, 2.8f)).With(material => material.Blending = Blending.Alpha);
            return panel
                .Put(name)
                .Shows(shape.AllIn(mist))
                .Moves(motion)
                .Fitted(node => node.Get<MeshRenderer>()!.CastsShadows = false);
        }
    }

    /// <summary>Holds a node turned within an ancestor as it stood there at rest, however the parts between turn.</summary>
    sealed class Upright : Behaviour
    {
        readonly Node frame;
        readonly Quaternion rest;

        /// <summary>Made while the cage is built, when every part stands at rest.</summary>
        public Upright(Node node, string within)
        {
            Node? frame = node.Parent;
            while (frame != null && frame.Name.Split('#')[0] != within)
                frame = frame.Parent;
            this.frame = frame ?? throw new InvalidOperationException($"{node.Name} is not within {within}.");
            rest = Quaternion.Conjugate(this.frame.Rotation) * node.Rotation;
        }

        protected override void LateUpdate() => Node.Rotation = frame.Rotation * rest;
    }

    /// <summary>Lights a spot's sign while the spot is usable, and leaves it a dull print otherwise.</summary>
    sealed class Readiness(Node sign) : Behaviour
    {
        const float Dark = 0.08f;
        Color lit;

        protected override void Start() => lit = sign.Get<MeshRenderer>()!.Materials[0].Color;

        protected override void LateUpdate()
        {
            bool ready = Node.Get<ElementReference>()?.reference is { usable: true };
            sign.Get<MeshRenderer>()!.Materials[0].Color = ready ? lit : Color.Lerp(Color.Black, lit, Dark);
        }
    }
}
