/*
 * Builds one framed picture for each ingredient, all through Plate, which lays a coloured ground
 * and a glow and then draws the specimen at the centre. Specimens therefore use coordinates around
 * 0,0, with the sheet reaching 200 to each side and 150 up and down. The lambdas inside them may
 * use either pen or p, since At hands on the same pen.
 */
namespace Velmoria.Content.Screens;

public static class IngredientPictures
{
    /// <summary>
    /// An entry is known only by its place in the list, so inserting or moving one changes the
    /// picture that an index gives. The fourth mirrors one wing with size -1 and tilts it the
    /// opposite way, which keeps the pair symmetrical.
    /// </summary>
    public static readonly Sprite[] ByPack =
    [
        Plate(0x8C5560, Tooth),
        Plate(0x6E5648, Salamander),
        Plate(0x3F7088, Scales),
        Plate(0x6A6AA0, pen => pen.At(0, 0, 1, Wing, 8).At(0, 0, -1, Wing, -8)),
        Plate(0x55785A, Tears),
        Plate(0x34446E, pen => pen.At(-62, 82, 2.1f, p => p.Feather(Pen.Gold), 32)),
    ];

    static Sprite Plate(uint ground, Action<Pen> specimen) =>
        Pen.Vignette(pen => pen.Ground(ground).Glow(200, 150, 170).At(200, 150, 1, specimen));

    /// <summary>
    /// The cap goes over the tooth to hide its upper edge, and the stone over the cap.
    /// </summary>
    static void Tooth(Pen pen) =>
        pen.Limb("M-10-84C-70-130-120-60-150-100M-10-84C50-130 110-70 150-104", 2.5f, Pen.Wood)
            .Body("M-48-56C-52 20-14 76 52 104C22 56 22 0 30-56Z", Pen.Paper)
            .Ink("M-28-40Q-28 20 4 58M-8-42Q-10-6-2 14", 0.6f, alpha: 0.5f)
            .Body("M-52-48V-66Q-10-96 34-66V-48L20-38L6-48L-9-36L-24-48L-38-38Z", Pen.Gold)
            .Ball(-9, -62, 9, Pen.Red);

    /// <summary>
    /// The legs go first, so that the body hides where they join. Spots follow the back from 84,-36
    /// to -66,10, shrink from 5.5 to 3.5, and sit by turns 2 above and 3 below the curve.
    /// </summary>
    static void Salamander(Pen pen) =>
        pen.Limb(
                "M50-34L62-66L82-72m-10 3l2-12M44-14L70 12L90 8m-10 2l8 10M-30-14L-56-42L-48-62m-3 9l-12-6M-22 8L-10 42L10 48m-10-3l2 12",
                7,
                0xE06A28
            )
            .Body(
                "M128-40C124-64 88-60 72-46C30-52-20-36-56-8C-110 30-96 96-30 92Q0 88 8 70C-50 100-90 52-40 20C0 4 40-12 76-18C96-10 130-18 128-40Z",
                0xE06A28
            )
            .Times(
                11,
                i =>
                    pen.Ball(
                        84 - i * 15,
                        -34 + i * i * 0.46f + i % 2 * 5 - 2,
                        5.5f - i * 0.2f,
                        i % 2 == 0 ? 0x4A2A20 : Pen.Lamplight
                    )
            )
            .Ink("M102-46q6 5 12 0", 1.5f);

    /// <summary>
    /// Fans five scales around a pivot at 0,88. The tilts come out as -54, 54, -27, 27 and 0, so
    /// the outer pairs are painted first and the middle scale lies on top. Whole-number division in
    /// i / 2 is what puts them in pairs.
    /// </summary>
    static void Scales(Pen pen) =>
        pen.Times(
                5,
                i =>
                    pen.At(
                        0,
                        88,
                        1,
                        p =>
                            p.At(
                                0,
                                -52,
                                1.25f,
                                p =>
                                    p.Body("M0 0C-44-30-40-84 0-90C40-84 44-30 0 0Z", i % 2 == 0 ? 0x4FB5AEu : 0x8A9EDC)
                                        .Ink(
                                            "M0 0V-86M0 0L-17-80M0 0L17-80M0 0L-28-62M0 0L28-62M-27-68Q0-90 27-68M-26-46Q0-64 26-46",
                                            0.8f,
                                            Pen.Paper,
                                            0.6f
                                        )
                            ),
                        (2 - i / 2) * (i % 2 * 2 - 1) * 27
                    )
            )
            .Ball(0, 66, 16, Pen.Paper);

    /// <summary>
    /// Only the right wing, with its root near the origin. The lower half comes first, so that the
    /// upper one overlaps it, and the six dots curve inwards along the outer edge, from x 117 to
    /// 89.5.
    /// </summary>
    static void Wing(Pen pen) =>
        pen.Body("M5 6C60-6 104 30 80 66L86 98L62 78C24 86 8 44 5 6Z", 0x7A6AD0)
            .Body("M5 2C16-60 70-104 126-94C132-50 110 10 5 2Z", 0x4F9EDC)
            .Ink("M5 2Q50-60 118-86M5 2Q60-36 118-54M5 2Q60-12 96-20M5 6Q50 20 80 44M5 6Q30 46 56 70", 0.7f)
            .Ball(84, -56, 15, Pen.Gold)
            .Ball(84, -56, 7, 0x222E5A)
            .Ball(54, 44, 9, Pen.Gold)
            .Times(6, i => pen.Dot(117 - i * i * 1.1f, -82 + i * 13, 2.6f, Pen.Paper));

    /// <summary>
    /// The glass is opaque, so the liquid is painted over it and not behind it, and the cork before
    /// it, to hide the cork's foot. The drops sit at x -24, 0 and 24, the middle one 12 higher.
    /// </summary>
    static void Tears(Pen pen) =>
        pen.Body("M-14-76V-100H14V-76Z", Pen.Wood)
            .Body("M-22-82H22V-74H16V-34C84-4 76 96 0 96S-84-4-16-34V-74H-22Z", 0xD5EBE0)
            .Body("M-55 24Q-26 14 0 24T55 24C60 64 36 90 0 90S-60 64-55 24Z", 0x55B890)
            .Ink("M-44 10Q-36-12-20-20", 4, 0xFFFFFF)
            .Limb("M-17-52H17", 4, Pen.Red)
            .Times(
                3,
                i => pen.At(i * 24 - 24, 62 - i % 2 * 12, 1, p => p.Body("M0-18C14 2 8 10 0 10S-14 2 0-18Z", 0xE4F8F4))
            );
}
