namespace Velmoria.Content.Sounds;

/// <summary>How a part of a cage moves, as far as the ear can tell.</summary>
public enum Mechanism
{
    /// <summary>Scrapes along a slot. Also any part that rises, sinks or shifts.</summary>
    Slider,

    /// <summary>Turns smoothly, with fine ticks.</summary>
    Dial,

    /// <summary>Turns from notch to notch.</summary>
    Wheel,

    /// <summary>Ratchets and rumbles. Also gears and winches.</summary>
    Crank,
    Lever,
    Button,
    HingedDoor,
    SlidingDoor,
    IrisDoor,
    Drawer,

    /// <summary>A light piece that is slid or set down.</summary>
    Tile,

    /// <summary>An item that settles into its place when it is shown or played.</summary>
    Socket,

    /// <summary>Melts away or appears by magic.</summary>
    Dissolve,

    /// <summary>Flares when it is shown or played.</summary>
    Fire,

    /// <summary>Flares like <see cref="Fire"/>, and crackles from where it stands for as long as it is shown.</summary>
    Brazier,

    /// <summary>A key or a bolt that turns through wards.</summary>
    Lock,

    /// <summary>Rings when it is played.</summary>
    Bell,
}
