using static Velmoria.Content.Sounds.Wave;

namespace Velmoria.Content.Sounds;

/// <summary>The noises of things being handled, from which the effects are put together.</summary>
internal static class Foley
{
    /// <summary>Seconds over which a held stroke fades in or out.</summary>
    const float Edge = 0.06f;

    extension(Wave wave)
    {
        /// <param name="size">A piece twice the size is an octave lower.</param>
        /// <param name="ring">Below 1 the piece is held or bolted down, above it hangs free.</param>
        public void Strike(Resonance stuff, float at, float level = 1, float size = 1, float ring = 1)
        {
            float hz = wave.About(stuff.Hz / size, 0.04f);
            foreach (float mode in stuff.Modes)
            {
                float strength = wave.About(level, 0.5f) / MathF.Pow(mode, 0.7f);
                wave.Ring(at, wave.About(hz * mode, 0.01f), ring * stuff.Decay / MathF.Sqrt(mode), strength, 0.0005f);
            }
            wave.Noise(
                at,
                0.012f + 0.03f * stuff.Grit,
                Glide(stuff.Grain * 1.5f),
                Burst,
                level * (1 + stuff.Grit),
                0.7f
            );
        }

        /// <summary>A pawl or a catch.</summary>
        public void Tick(Resonance stuff, float at, float level = 1) =>
            wave.Strike(stuff, at, level, size: 0.5f, ring: MathF.Min(0.05f / stuff.Decay, 0.4f));

        /// <summary>A part reaching its stop: it bounces once, and the cage's body booms under it.</summary>
        public void Knock(Resonance stuff, float at, float level = 1, float size = 1)
        {
            wave.Strike(stuff, at, level, size, ring: 0.8f);
            wave.Strike(stuff, at + wave.About(0.034f, 0.3f), level * 0.25f, size, ring: 0.5f);
            wave.Ring(at, wave.About(150 / MathF.Sqrt(size)), 0.13f * size, level * 0.6f * size, attack: 0.003f);
        }

        /// <summary>Evenly spaced ticks, strong and weak in turn.</summary>
        public void Ratchet(Resonance stuff, float at, float span, float perSecond, float level = 1)
        {
            int count = Math.Max(2, (int)MathF.Round(span * perSecond));
            for (int i = 0; i < count; i++)
            {
                float time = at + (i + wave.Dice.Range(0.1f, 0.25f)) * span / count;
                wave.Tick(stuff, time, wave.About(level, 0.2f) * (i % 2 == 0 ? 1 : 0.6f));
            }
        }

        /// <summary>One stroke of a part along another, whose pitch ends at <paramref name="bend"/> times its start.</summary>
        public void Scrape(Resonance stuff, float at, float span, float level = 1, float bend = 1)
        {
            float edge = MathF.Min(Edge / span, 0.3f);
            var shape = Curve.Smooth((0, 0), (edge, 0.7f), (0.5f, 1), (1 - edge, 0.7f), (1, 0));
            foreach ((float hz, float share, float focus) in Bands(stuff))
                wave.Noise(at, span, Glide(hz, hz * (focus < 2 ? bend : 1)), shape, level * share, focus);
            wave.Grit(stuff, at, span, level);
        }

        /// <summary>A scrape that fills a loop.</summary>
        public void Rub(Resonance stuff, float level = 1)
        {
            foreach ((float hz, float share, float focus) in Bands(stuff))
                wave.Bed(hz, level * share, focus, gusts: focus < 2 ? 0.25f : 0.02f, swells: 7);
            wave.Grit(stuff, 0, wave.Length, level);
        }

        /// <summary>A hinge sticks and slips: small blows, at a rate that glides from one value to another.</summary>
        public void Creak(Resonance stuff, float at, float span, float from, float to, float level = 1)
        {
            float hz = wave.About(MathF.Sqrt(stuff.Hz * 900));
            Curve rate = Glide(from, wave.About((from + to) / 2, 0.3f), to);
            for (float t = 0; t < span; t += wave.About(1 / rate.At(t / span), 0.06f))
            {
                float strength = wave.About(level, 0.3f) * Swell.At(t / span);
                foreach (float mode in stuff.Modes.Take(4))
                    wave.Ring(at + t, hz * mode, 0.03f, strength / mode);
            }
        }

        public void Whoosh(float at, float span, float from, float to, float level = 1) =>
            wave.Noise(at, span, Glide(wave.About(from), wave.About(to)), Swell, level, focus: 1.1f);

        /// <summary>Paper or feathers: a sigh of air, and many tiny creases.</summary>
        public void Rustle(float at, float span, float level = 1)
        {
            wave.Whoosh(at, span, 1800, 3200, level * 0.3f);
            wave.Scatter(at, span, 70, t => wave.Crackle(t, 3800, level * Swell.At((t - at) / span)));
        }

        /// <summary>Mostly faint and now and then loud, as the snaps of a fire are.</summary>
        public void Crackle(float at, float hz, float level = 1)
        {
            float strength = 2 * level * MathF.Pow(wave.Dice.Value(), 3);
            wave.Noise(at, wave.About(0.012f, 0.6f), Glide(wave.About(hz, 0.5f)), Burst, strength, focus: 1.3f);
        }

        /// <summary>Fire catching: a low gulp of air, then snaps.</summary>
        public void Flare(float at, float span, float level = 1)
        {
            var shape = Curve.Smooth((0, 0), (0.12f, 1), (0.4f, 0.45f), (1, 0));
            wave.Noise(at, span, Glide(140, 420, 260, 180), shape, level, focus: 0.8f);
            wave.Noise(at, span * 0.7f, Glide(600, 1900, 900), shape, level * 0.35f, focus: 0.6f);
            wave.Scatter(at + 0.05f, span * 0.9f, 26, t => wave.Crackle(t, 2800, level * shape.At((t - at) / span)));
        }

        /// <summary>A fire that fills a loop.</summary>
        public void Burn()
        {
            wave.Bed(170, 0.5f, focus: 0.8f, gusts: 0.5f, swells: (int)(wave.Length * 4));
            wave.Bed(1400, 0.06f, focus: 0.5f, gusts: 0.5f, swells: (int)(wave.Length * 3));
            wave.Scatter(0, wave.Length, 14, t => wave.Crackle(t, 2600, 0.9f));
        }

        /// <summary>A small bright bell, at a MIDI note.</summary>
        public void Chime(float at, int note, float level = 1, float decay = 0.9f)
        {
            float hz = Pitch.Hz(note);
            wave.Ring(at, hz, decay, level);
            wave.Ring(at, hz * 1.003f, decay, level * 0.35f);
            wave.Ring(at, hz * 2.76f, decay * 0.35f, level * 0.22f);
            wave.Ring(at, hz * 5.4f, decay * 0.12f, level * 0.08f);
        }

        /// <summary>Chimes one after another.</summary>
        public void Chimes(float at, float gap, string notes, float level = 1, float decay = 0.9f)
        {
            foreach ((int i, string note) in notes.Split(' ').Index())
                wave.Chime(at + i * gap, Pitch.Parse(note), wave.About(level, 0.15f), decay);
        }

        /// <summary>High chimes at random, thinning out. They keep to five notes, so no two clash.</summary>
        public void Glitter(float at, float span, float perSecond, float level = 1)
        {
            int[] notes = [93, 96, 98, 100, 103, 105, 108, 110];
            wave.Scatter(
                at,
                span,
                perSecond,
                t => wave.Chime(t, wave.Dice.Pick(notes), wave.About(level, 0.5f) * (1 - 0.8f * (t - at) / span), 0.35f)
            );
        }

        void Grit(Resonance stuff, float at, float span, float level) =>
            wave.Scatter(at, span, 110 * stuff.Grit, t => wave.Crackle(t, stuff.Grain * 1.8f, level * 0.5f));
    }

    /// <summary>The surface's hiss, the weight behind it, and the modes that rubbing wakes.</summary>
    static (float Hz, float Share, float Focus)[] Bands(Resonance stuff) =>
        [
            (stuff.Grain * 0.8f, 0.3f, 1.8f),
            (210, 0.25f + 0.5f * stuff.Grit, 1),
            .. stuff.Modes.Take(4).Select(mode => (stuff.Hz * mode, 0.35f / mode, 3 + 70 * stuff.Decay)),
        ];
}
