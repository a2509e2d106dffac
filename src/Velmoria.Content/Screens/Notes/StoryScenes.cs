/*
 * Holds the story notes' drawings as a list of functions, each of which chains its strokes on the
 * pen it is given. NotePictures reads the list by a note's number less one, so number 1 takes
 * index 0, and moving an entry changes which note shows it. The list's length also sets the count
 * of pictures, grid cells and pages. Scattered things are placed by remainders and not by chance,
 * so they fall alike each time: in A Question, i = 4 gives x = 55 + 36 + 215 = 306 and y = 228 +
 * 28 = 256.
 */
using static Velmoria.Content.Screens.Pen;

namespace Velmoria.Content.Screens;

/// <summary>What each note's drawing shows, painted from the back to the front.</summary>
static class StoryScenes
{
    /// <summary>
    /// Colours as 0xRRGGBB, without alpha. Most serve several scenes, so a change repaints more
    /// than hills: Grass also fills the island in The Islands, FarHills those in The Ladder, and
    /// Gloom is the wall of three rooms. Hills in SnowWhite come with grassy: false in every scene
    /// here, so keep the pair together in a new one. Tints that one scene needs are mostly written
    /// in place. Names such as Lamplight, Wood and IceBlue come through the static import of Pen,
    /// and a constant declared here under such a name would hide the imported one.
    /// </summary>
    const uint Grass = 0x8FAA5C,
        FarHills = 0x9DB09A,
        NightLand = 0x44566A,
        SnowWhite = 0xEEF2F4,
        Plaster = 0xB89868,
        Gloom = 0x4A4660;
    /// <summary>
    /// Handed to Tree in The Pear Tree, The Thaw and Open, so those three change together. Two of
    /// the four entries are the same cream, so dropping the repeat would alter the share of pink
    /// and green in the list. The field is readonly but its elements are not: the scenes share one
    /// array, and a write to it would recolour the others. Trees in the bleak and snowy scenes pass
    /// no list and get Tree's default.
    /// </summary>
    static readonly uint[] blossom = [0xF2C4C4, 0xFFF8EC, 0xFFF8EC, 0x9DBA68];
    /// <summary>
    /// Handed to Tree in On Foot and Someone on the Road. The middle entry has the same value as
    /// Grass but is written out, so a new Grass does not reach these leaves unless it is changed
    /// here too.
    /// </summary>
    static readonly uint[] summer = [0x5F8A48, 0x8FAA5C, 0xC2C868];

    // csharpier-ignore
    public static readonly Action<Pen>[] InOrder =
    [
        // To a Stranger
        s => s.Room(Gloom, 200).Window(290, 170, 1, v => v.Night().Moon(230, 100, 34).Hills(250, NightLand))
            .At(85, 220, 1.5f, p => p.Candle()).At(185, 215, 1.2f, p => p.Inkwell()).At(175, 270, 1.4f, p => p.Page())
            .At(300, 245, 1.1f, p => p.Wand(), -18),
        // A Visitor
        s => s.Room(Gloom, 262).Window(215, 238, 1.5f, v => v.Night().Moon(235, 95, 46).Hills(255, NightLand).Pine(130, 280, 1.5f))
            .At(205, 234, 2.1f, p => p.Owl()).At(70, 268, 1.2f, p => p.Candle()),
        // Velmoria
        s => s.Day().Cloud(80, 80, 1).Cloud(330, 110, 0.8f).Hills(200, FarHills).Town(235).Flock(300, 55, 9)
            .At(185, 95, 0.6f, p => p.FlyingDragon(0xC8643C)).At(80, 120, 0.3f, p => p.FlyingDragon(IceBlue)).Flock(110, 50, 7).Hills(272, Grass, 2),
        // The Night Post
        s => s.Night().Moon(215, 105, 66).Hills(230, NightLand).Town(268, 0x8A90A8).At(195, 135, 1.15f, p => p.FlyingDragon(MossGreen, ridden: true), -6)
            .At(80, 165, 0.4f, p => p.Envelope(), 25).At(52, 185, 0.3f, p => p.Envelope(), -20),
        // The Pear Tree
        s => s.Day().Sun(330, 170).Hills(205, FarHills).Hills(245, Grass, 4).Tree(200, 252, 2.05f, blossom)
            .At(150, 272, 1.1f, p => p.Man(40, -56)).At(240, 272, -1.08f, p => p.Woman(38, -57, Paper)),
        // Wren
        s => s.Room(0x8A7490).Window(290, 180, 1.05f, v => v.Night().Moon(170, 90, 30)).At(300, 178, 1.1f, p => p.Owl())
            .Glow(150, 170, 130).At(150, 265, 1.9f, p => p.Cradle()),
        // Puzzle Boxes
        s => s.Room(Plaster, 215).Window(200, 140, 0.8f, v => v.Day().Hills(240, Grass)).At(85, 268, 1.9f, p => p.Man(24, -52))
            .At(195, 258, 1.7f, p => p.PuzzleBox()).At(300, 262, -1.15f, p => p.Woman(9, -76, Gold, scarf: false))
            .Ball(170, 272, 5, 0x19C37D).Ball(190, 277, 5, Red).Ball(212, 272, 5, 0x3D8BFF),
        // The Storm
        s => s.Sky(0x2C3448, 0x7A8C94).Glow(310, 120, 130, Paper, 0.6f).Limb("M325 40L302 104L322 100L290 205", 2.5f, Lamplight)
            .Cloud(90, 66, 2, 0x4A5268).Cloud(300, 62, 2.2f, 0x3C4458).Sea(205, 0x3A6470, 2.2f)
            .At(165, 160, 0.85f, p => p.FlyingDragon(MossGreen, ridden: true), 8).Rain(),
        // Nine Nights
        s => s.Night().Cloud(310, 90, 1.3f, 0x59688E).Sea(190, 0x34506E).Body("M-10 190Q90 178 184 192L170 214L176 232L150 258L156 310H-10Z", 0x565A68)
            .At(130, 190, 1.1f, p => p.Man(32, -86).At(34, -86, 1, l => l.Lantern())),
        // The Scarf
        s => s.Overcast().Moon(290, 90, 34).Hills(240, 0x8A8A78).Tree(340, 255, 0.9f).Limb("M-10 215Q100 185 250 200M120 198Q150 225 200 232M220 198L280 176", 7, 0x5A4430)
            .At(228, 104, 1.9f, p => p.Scarf(), -105).At(150, 194, 2.1f, p => p.Crow()),
        // On the Roof
        s => s.Dawn().Sun(320, 205).Cloud(100, 80, 1.1f).Hills(245, FarHills).Flock(290, 85, 16, 80).Roof(212)
            .At(215, 213, 1.05f, p => p.Limb("M0-71L-27-86", 4.6f, Gold).Woman(28, -88, Gold)),
        // The Forge
        s => s.Room(0x4A3438, 235).Body("M20 240V110L50 70V0H120V70L150 110V240Z", 0x8A6A5A).Body("M42 205V150Q85 100 128 150V205Z", 0x33210F)
            .At(85, 204, 1.5f, p => p.Flame()).At(335, 250, 1.35f, p => p.Cage()).At(240, 272, 1.2f, p => p.Anvil()).Glow(240, 205, 50).Limb("M222 207Q245 196 266 207", 3, 0xF07A2A)
            .At(178, 272, 1.65f, p => p.Limb("M30-76L38-100", 2, Wood).Body("M30-108L48-102L45-94L27-100Z", 0x565A68).Man(30, -80)),
        // An Empty Sky
        s => s.Overcast().Hills(215, 0xA0A494).Hills(255, 0x8A8A70, 4).Tree(200, 262, 2.15f)
            .Ink("M105 120V150M292 118V140M150 150V180M250 150V172").At(105, 216, 0.6f, p => p.Cage(c => c.At(0, 0, 0.9f, b => b.Owl())))
            .At(292, 206, -0.6f, p => p.Cage(c => c.At(2, 0, 0.7f, b => b.Crow()))).At(150, 222, 0.38f, p => p.Cage()).At(250, 214, 0.38f, p => p.Cage()),
        // Borrowed Lamplight
        s => s.Room(0x34304C, 240).Glow(265, 160, 170).At(265, 258, 1.9f, p => p.Cage(c => c.At(10, -6, 0.85f, b => b.Phoenix(), 12)))
            .At(90, 268, -1.45f, p => p.Woman(8, -78, 0x3C4A64)),
        // Paper Wings
        s => s.Sky(0x40385E, 0xC8805C).Hills(215, NightLand).House(60, 225, 0.8f, wall: 0x8A90A8).Hills(250, 0x5A5440, 3)
            .At(195, 245, 1.15f, p => p.PaperWing(), -18).At(195, 245, -1.05f, p => p.PaperWing(), 12)
            .At(165, 264, 1.3f, p => p.Flame()).At(228, 264, -1.5f, p => p.Flame()).At(195, 268, 2, p => p.Flame()).At(335, 266, -1.15f, p => p.Woman(26, -66)),
        // On Foot
        s => s.Dawn().Sun(270, 150).Hills(165, FarHills, 6).Hills(185, Grass, 3).Road(265, 184).House(65, 235, 1.1f).Tree(350, 230, 0.8f, summer)
            .At(245, 262, 0.95f, p => p.Body("M-8-72Q-26-70-22-48H-7Z", Wood).Woman()),
        // The Long Winter
        s => s.Sky(0x66789C, 0xD5DCE4).Peak(300, 200, 1.2f, 0x9AA8C0).Hills(200, SnowWhite, grassy: false).Pine(50, 225, 1.3f).Pine(85, 215, 0.8f)
            .House(180, 250, 1.6f, SnowWhite).Tree(310, 258, 1.1f).Snow(),
        // Two Cups
        s => s.Room(0x5E6480, 200).Window(200, 178, 1.05f, v => v.Overcast().Hills(220, SnowWhite, grassy: false).Tree(200, 260, 1.5f).Snow())
            .At(55, 222, 1.1f, p => p.Candle(30)).At(135, 258, 1.8f, p => p.Cup(0x4C6488).At(0, -36, 0.8f, c => c.Steam())).At(275, 258, -1.8f, p => p.Cup(Red)),
        // North
        s => s.Night().Aurora().Peak(90, 215, 1.2f, 0x7A8CB0).Peak(290, 215, 1.45f, 0x8A9CBC).At(190, 85, 0.33f, p => p.FlyingDragon(IceBlue))
            .Hills(212, SnowWhite, 5, grassy: false).Times(9, i => s.Dot(70 + i * 12, 278 - i * 1.6f + i % 2 * 4, 2.2f, 0x7A8CB0))
            .At(190, 262, 0.8f, p => p.Man(26, -48, old: true).At(28, -48, 1, l => l.Lantern()), 8),
        // Under Her Wing
        s => s.Night().Moon(70, 70, 20).Hills(215, SnowWhite, grassy: false).At(215, 248, 1.85f, p => p.RestingDragon(IceBlue, wing: -38))
            .Glow(190, 250, 70).At(128, 252, 1, p => p.Man(8, -60, old: true), 68).Snow(),
        // Too Well Made
        s => s.Sky(0x59608E, 0xE8C0A0).Hills(170, 0xB8C4D4, 6).Hills(190, SnowWhite, 3, grassy: false).Road(150, 189).Tree(60, 215, 0.8f).At(165, 228, -0.5f, p => p.Man(old: true), -8)
            .Limb("M305 272V110", 8, Wood).Body("M345 122H258L242 136L258 150H345Z", 0xC79A5E).At(272, 136, 0.8f, p => p.Key(), -90).At(278, 226, 1.05f, p => p.Wand(), -70).Moon(140, 80, 22),
        // The Thaw
        s => s.Day().Sun(60, 70).Hills(210, FarHills).Hills(245, Grass, 4).House(310, 250, 1.35f).Tree(135, 262, 1.75f, blossom).Flock(280, 60, 12)
            .At(286, 148, 0.55f, p => p.Crow()).At(318, 148, 0.5f, p => p.Owl()).At(215, 120, 0.7f, p => p.Phoenix()).At(195, 274, -0.95f, p => p.Man(9, -84, old: true)),
        // Moss
        s => s.Dawn().Hills(205, FarHills).Hills(238, Grass, 3).House(355, 240, 1.2f).At(150, 258, 1.6f, p => p.RestingDragon(MossGreen))
            .At(305, 272, -1.25f, p => p.Man(26, -90, old: true)),
        // The Islands
        s => s.Dawn().Sun(95, 150).Sea(175, 0x5F9AAC).Body("M150 200Q200 158 270 162T410 196Q280 214 150 200Z", Grass).Tower(300, 172, 0.8f).House(235, 182, 0.45f).House(340, 188, 0.42f).House(195, 194, 0.33f)
            .At(95, 225, 0.9f, p => p.Boat()).Times(6, i => s.At(150 + i * 38, 262 - i * 5 + i % 2 * 10, 1.15f - i * 0.08f, p => p.Envelope(), i * 47 % 50 - 25)).Flock(190, 70, 6),
        // A Habit
        s => s.Room(0x5E7A70, 205).Glow(225, 150, 150).Times(26, i => s.Dot(220 + 125 * MathF.Cos(i * 0.242f), 250 + 27 * MathF.Sin(i * 0.242f), 2.6f, Lamplight))
            .At(230, 255, 1.75f, p => p.Cage(c => c.At(0, 2, 0.4f, d => d.RestingDragon(0xC8643C)))).At(100, 268, 1.6f, p => p.Woman(9, -77)),
        // A Question
        s => s.Room(Gloom, 190).Window(95, 160, 0.9f, v => v.Dawn().Hills(240, NightLand)).At(300, 212, 1.5f, p => p.Candle(10)).At(225, 205, 1.1f, p => p.Inkwell())
            .Times(6, i => s.At(55 + i % 3 * 36 + i / 3 * 215, 228 + i * 37 % 40, 1.1f, p => p.Crumple(), i * 50)).At(205, 270, 1.45f, p => p.Page()),
        // The Hardest Lock
        s => s.Night().Hills(255, NightLand, 3).Glow(195, 160, 170).At(195, 265, 2, p => p.Cage(c => c.At(0, -16, 0.9f, h => h.Body("M0 14C-34-10-12-30 0-14C12-30 34-10 0 14Z", Red)), open: true))
            .At(85, 268, 1.5f, p => p.Padlock(), -20).At(345, 250, 0.9f, p => p.Key(), 80),
        // A Red Thread
        s => s.Day().Cloud(310, 85, 1.1f).Peak(330, 250, 1.2f, 0xA8A8B8).Hills(245, FarHills).Body("M40 310L62 246Q160 234 262 244L285 310Z", 0x9A9288)
            .At(180, 243, 1.85f, p => p.Griffin()).Limb("M212 224l16 1M228 225q16-18 17-3t-17 3C270 250 280 180 320 205S360 190 375 170", 2, Red),
        // The Door
        s => s.Room(0x6E5648, 232).Doorway(v => v.Day().Hills(170, FarHills).Hills(195, Grass, 3).Road(215, 194).Flock(205, 100, 5, 50))
            .At(95, 268, 1.65f, p => p.Man(26, -56, old: true)).Times(7, i => s.At(225 + i * 19, 274 - i % 2 * 9, 0.7f, p => p.Padlock(), i * 53 % 80 - 40)),
        // The Ladder
        s => s.Dawn().Sun(325, 165).Sea(180, 0x7AA8B8).Body("M290 190Q315 170 345 190ZM352 187Q370 174 392 187Z", FarHills).Roof(215).At(150, 330, 1, p => p.Ladder(), 8)
            .At(215, 216, 1.2f, p => p.Man(34, -92, old: true)).Flock(130, 70, 7),
        // Someone on the Road
        s => s.Sky(0x7A84B4, 0xFFC888).Sun(215, 140).Hills(160, FarHills, 6).Hills(180, 0xC2B060, 3).Road(215, 179).At(222, 226, -0.62f, p => p.Woman(20, -98))
            .Tree(345, 250, 1.2f, summer).Limb("M20 240L130 228M40 280V218M115 270V210", 7, Wood).At(108, 207, 0.9f, p => p.Crow()).At(44, 215, 0.8f, p => p.Crow()).Flock(180, 65, 9),
        // Open
        s => s.Dawn().Sun(200, 190).Hills(215, FarHills).Hills(245, Grass, 3).House(345, 250, 1.1f).Tree(60, 258, 1.3f, blossom).Flock(200, 70, 20, 150)
            .At(250, 90, 0.55f, p => p.FlyingDragon(MossGreen), -8).At(140, 95, 0.7f, p => p.Phoenix(), 25)
            .At(214, 275, -1.25f, p => p.Man(22, -62, old: true), -4).At(184, 275, 1.22f, p => p.Woman(30, -72), 5),
    ];
}
