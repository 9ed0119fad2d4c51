/// <summary>The game's colours. Every screen takes its own from here.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x33206b);

    /// <summary>Lesser text on cream.</summary>
    public static readonly Color SoftInk = Color.Hex(0x746c96);

    /// <summary>What lies over the board behind a dialog.</summary>
    public static readonly Color Dim = Color.Hex(0x250c5c, 0.8f);

    /// <summary>A hollow in a coloured surface: behind a counter or a list.</summary>
    public static readonly Color Shade = Color.Hex(0x1c1040, 0.42f);

    /// <summary>A hollow in a cream surface.</summary>
    public static readonly Color Sand = Color.Hex(0xf3dfba);

    /// <summary>Go on, claim.</summary>
    public static readonly Tone Green = new("Green", 0xaef57c, 0x4fcf3f, 0x23872c, 0x17684a);

    /// <summary>Neutral actions.</summary>
    public static readonly Tone Blue = new("Blue", 0x8fd4ff, 0x2f9bff, 0x1759c4, 0x2140a8);

    /// <summary>Coins, rewards, and whatever is chosen.</summary>
    public static readonly Tone Gold = new("Gold", 0xffe98a, 0xffbf1f, 0xc97a08, 0xd2601c);

    /// <summary>Offers that play an ad.</summary>
    public static readonly Tone Orange = new("Orange", 0xffc48a, 0xff8a2b, 0xc44f10, 0xb02f44);

    /// <summary>Close, fail.</summary>
    public static readonly Tone Red = new("Red", 0xff9a8f, 0xff5147, 0xb92430, 0x6e1c62);

    /// <summary>Frames and menus.</summary>
    public static readonly Tone Violet = new("Violet", 0xc6a6ff, 0x8b5cf6, 0x5530b8, 0x3f2596);

    public static readonly Tone Teal = new("Teal", 0x96f5e6, 0x1fcdb8, 0x0d8483, 0x125f86);
    public static readonly Tone Pink = new("Pink", 0xffb8de, 0xff6bb5, 0xc22f7f, 0x6a2596);

    /// <summary>Locked, disabled.</summary>
    public static readonly Tone Grey = new("Grey", 0xd9d5e8, 0xa9a2c4, 0x746c96, 0x4a416e);

    /// <summary>Panels and rows.</summary>
    public static readonly Tone Cream = new("Cream", 0xffffff, 0xfff6e3, 0xe3c9a0, 0xd2ac74);

    /// <summary>The tones that are colours, for confetti and the like.</summary>
    public static readonly IReadOnlyList<Tone> Bright = [Green, Blue, Gold, Orange, Red, Violet, Teal, Pink];

    public static readonly IReadOnlyList<Tone> Tones = [.. Bright, Grey, Cream];
}
