using System.Reflection;
using SkiaSharp;

namespace Velmoria.Gameplay.Tests;

/// <summary>A controller with everything that it expects of a scene, and nothing to look at.</summary>
public static class BareScene
{
    /// <summary>
    /// The caller makes the cage and its contents first; this hangs the turning node and the fixed
    /// node below it. References set here are left alone by Filled, which touches only those that
    /// are null.
    /// </summary>
    public static Game Build(Node cage)
    {
        Canvas canvas = Canvas.Create("Canvas");
        var eye = new Node("Camera");
        new Node("ARCamera", eye).Add(new ArVideo());
        var game = new Game
        {
            audioLib = new(),
            masterMixer = new(),
            cage = cage,
            canvas = canvas,
            sceneCamera = eye.Add(new Camera()),
        };
        game.rootObject = game.cageRotationBase = new Node("turning", cage);
        game.cageBaseStatic = new Node("fixed", game.rootObject);

        Widget bar = Widget.Create("Bar", canvas.Node);
        game.inventorySlots = [.. Enumerable.Range(0, LevelBase.InventorySize).Select(slot => Slot(bar, slot))];
        var pen = new Node("Trail", eye);
        Trail trail = pen.Add(new Trail { particles = new Node("Sparks", pen).Add(new ParticleSystem()) });
        game.gestureTrailDrawer = eye.Add(new TrailDrawer { mainCam = game.sceneCamera, trail = trail });
        eye.Add(Filled(new CustomSizeRenderTarget { targetCamera = game.sceneCamera }, canvas.Node));
        new Node("Game").Add(Filled(game, canvas.Node));
        // Plain leaves its nodes inactive, so the fade screen has to be woken, and only after
        // Filled has created it.
        game.fadeScreenRefrence.Node.Active = true;
        // These two references are bare nodes, so Filled cannot know which component belongs on
        // them and it is added here.
        game.hintAdScreenRefrence.Add(Filled(new hintAdScreen(), canvas.Node));
        game.placeCageScreenRefrence.Add(Filled(new PlaceCageScreen(), canvas.Node));
        return game;
    }

    static Widget Slot(Widget bar, int index)
    {
        Widget slot = Widget.Create("Slot", bar.Node, new(80));
        // Slots are 80 high and 100 apart, going down from 250, so a press on one centre cannot
        // hit the next.
        slot.AnchoredPosition = new(315, 250 - 100 * index);
        return slot;
    }

    /// <summary>Gives each reference that is still unset a plain, hidden thing of its own.</summary>
    static T Filled<T>(T owner, Node canvas)
        where T : notnull
    {
        // Reads the nullable annotations at run time: a field declared with a question mark may
        // stay null and is skipped.
        var nullability = new NullabilityInfoContext();
        foreach (FieldInfo field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            bool ofScene = field.FieldType == typeof(Node) || field.FieldType.IsAssignableTo(typeof(Component));
            if (
                ofScene
                && field.GetValue(owner) == null
                && nullability.Create(field).ReadState == NullabilityState.NotNull
            )
                field.SetValue(owner, Plain(field, canvas));
        }
        return owner;
    }

    static object Plain(FieldInfo field, Node canvas)
    {
        Type type = field.FieldType;
        Widget widget = Widget.Create(field.Name, new Node("Row", canvas));
        widget.Node.Active = false;
        if (type == typeof(Node) || type == typeof(Widget))
            return type == typeof(Node) ? widget.Node : widget;
        // Label needs a font, so it is built by hand; other component types must have a
        // constructor without parameters.
        Component part =
            type == typeof(Label) ? new Label(new(SKTypeface.Default, 10)) : (Component)Activator.CreateInstance(type)!;
        // The recursion ends when a part has no required reference left unset, so component types
        // must not require one another in a circle.
        return widget.Node.Add(Filled(part, canvas));
    }
}
