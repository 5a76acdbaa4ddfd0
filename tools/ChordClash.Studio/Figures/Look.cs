using ChordClash.Studio.Solids;

namespace ChordClash.Studio.Figures;

/// <summary>Something modelled on a posed figure: hair, a garment, a flash of light.</summary>
public delegate void Feature(Model model, Rig rig);

/// <summary>How a character looks. What is left out is bare skin.</summary>
public sealed record Look(Material Skin, Face Face)
{
    public Build Build { get; init; } = new();

    /// <summary>Painted on the trunk, in the frame of <see cref="Rig.Chest"/>.</summary>
    public Material? Top { get; init; }

    public Material? UpperArms { get; init; }

    public Material? Forearms { get; init; }

    public Material? Gloves { get; init; }

    public Material? Seat { get; init; }

    public Material? Thighs { get; init; }

    public Material? Shins { get; init; }

    public Material? Shoes { get; init; }

    public Material Soles { get; init; } = Material.Rubber;

    /// <summary>A sculpted head for close-ups, in place of the plain one with its stamped face.</summary>
    public Feature? Head { get; init; }

    public IReadOnlyList<Feature> Features { get; init; } = [];

    public Prop? Prop { get; init; }

    public Colour SmearTint { get; init; } = 0x8CB4F0;

    /// <summary>Seat, thighs and shins in one cloth, creased at hip, knee and ankle.</summary>
    public Look InTrousers(Material cloth) =>
        this with { Seat = cloth, Thighs = Cloth.Creased(cloth, -7, -26), Shins = Cloth.Creased(cloth, -5, -22) };
}
