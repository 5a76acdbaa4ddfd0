namespace ChordClash.Studio.Figures;

/// <summary>The cast's ways of taking a beating.</summary>
public static class Sufferings
{
    private const float Ankle = Pose.Ankle;

    public static readonly Suffering Plain = new();

    /// <summary>All arms and legs.</summary>
    public static readonly Suffering Gangling = new()
    {
        High = limp => limp.Body(-2, 60, -22, 62, -24, -19).Hands(-52, 84, 30, 112).Feet(-21, Ankle, 26, 22, 0, 30),
        Low = limp => limp.Body(-14, 58, 38, 24, 30, 19).Hands(30, 38, 44, 50).Feet(-14, 11, 4, 11, -35, -35),
        Flung = limp => limp.Body(0, 52, 0, 50, -26, -16).Hands(-38, 104, 34, 116).Feet(-14, 0, 36, 22, -45, 10),
        Falling = limp => limp.Body(0, 30, 0, 40, 10, 10).Hands(4, 98, 38, 84).Feet(18, -24, 50, 10, -25, 40),
    };

    /// <summary>Rocks on his heels, nurses his belly and comes down like a sack, boots in the air.</summary>
    public static readonly Suffering Portly = new()
    {
        High = limp => limp.Body(2, 61, -17, 58, -10, -19).Hands(-44, 80, 36, 100).Feet(-22, Ankle, 24, 13, 0, 38),
        Low = limp => limp.Body(-10, 52, 18, 44, 18, 10).Hands(6, 62, 22, 66).Feet(-20, Ankle, 12, 9, 0, -25),
        Flung = limp => limp.Body(0, 52, 0, 52, -12, -12).Hands(-40, 90, 42, 98).Feet(14, 2, 34, 14, 10, 30),
        Falling = limp => limp.Body(0, 30, 0, 40, 8, 10).Hands(24, 80, 36, 76).Feet(40, -6, 52, 12, 40, 60),
    };

    /// <summary>Thinks of the face first, and swoons.</summary>
    public static readonly Suffering Vain = new()
    {
        High = limp => limp.Body(0, 62, -12, 64, -20, -19).Hands(-44, 72, 4, 102).Feet(-12, Ankle, 20, 20, 0, -45),
        Low = limp => limp.Body(-12, 56, 26, 30, 20, 16).Hands(4, 62, 12, 64).Feet(-14, 10, 0, 9, -30, -20),
        Flung = limp => limp.Body(0, 52, -4, 55, -30, -19).Hands(-36, 70, -4, 118).Feet(-6, -4, 10, 16, -60, -60),
        Falling = limp => limp.Body(0, 30, 0, 40, -6, 0).Hands(8, 100, 22, 96).Feet(10, -28, 26, -6, -55, -55),
    };

    /// <summary>Hardly gives, and topples in one piece like a chimney.</summary>
    public static readonly Suffering Monolithic = new()
    {
        High = limp => limp.Body(-6, 61, -9, 62, -8, -19).Hands(-36, 66, 30, 84).Gripping(Grip.Fist, Grip.Fist),
        Low = limp => limp.Body(-14, 51, 10, 46, 10, 14).Hands(0, 62, 24, 58).Feet(-34, 9, 14, Ankle, -24),
        Flung = limp => limp.Body(0, 52, 0, 48, -10, -8).Hands(-14, 50, 30, 80).Feet(-4, -7, 8, -7, -10, -10),
        Falling = limp => limp.Body(0, 30, 0, 36, -8, 0).Hands(-4, 26, 30, 60).Feet(0, -29, 8, -28),
    };

    /// <summary>Snatches at his crown, whatever else befalls him.</summary>
    public static readonly Suffering Regal = Portly with
    {
        High = limp => limp.Body(-2, 61, -10, 60, -12, -19).Hands(-42, 76, 14, 126).Feet(-20, Ankle, 19, 9, 0, 24),
        Low = limp => limp.Body(-10, 50, 14, 46, 12, 12).Hands(4, 62, 44, 66).Feet(-28, 9, 15, Ankle, -24).Gripping(Grip.Fist, Grip.Open),
        Flung = limp => limp.Body(0, 52, 0, 52, -14, -12).Hands(-34, 70, 16, 122).Feet(-2, -2, 28, 12, -20, 20),
    };

    /// <summary>Cowers behind an arm, and curls up in the air like a kicked cur.</summary>
    public static readonly Suffering Cringing = new()
    {
        High = limp => limp.Body(-8, 56, -14, 66, -16, -19).Hands(-44, 70, 14, 108).Feet(-26, Ankle, 12, 24, 0, -30),
        Low = limp => limp.Body(-14, 48, 28, 30, 22, 16).Hands(-2, 52, 34, 34).Feet(-24, 10, 8, Ankle, -30),
        Flung = limp => limp.Body(0, 52, 6, 36, 16, 12).Hands(30, 68, 46, 86).Feet(30, 6, 40, 20, -10, 0),
        Falling = limp => limp.Body(0, 30, 6, 35, 18, 14).Hands(20, 54, 22, 78).Feet(16, 0, 24, 8, -35, -25),
    };
}
