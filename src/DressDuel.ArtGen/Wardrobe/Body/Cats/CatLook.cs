using DressDuel.ArtGen.Contract;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Cats;

internal enum CoatPattern
{
    Solid,
    Tabby,
    Spotted,
    Tuxedo,
    Calico,
    Tortie,
    Points,
}

internal enum CatPose
{
    /// <summary>Sitting upright, tail wrapped round the front paws.</summary>
    Sit,

    /// <summary>Sitting with the tail raised in a curl behind.</summary>
    TailUp,

    /// <summary>Sitting with one front paw lifted to wave.</summary>
    PawUp,

    /// <summary>Lying with the paws tucked under, like a loaf.</summary>
    Loaf,
}

internal enum CollarStyle
{
    Bell,
    Tag,
    Bow,
    Pearls,
    Bandana,
    Studded,
    Blossoms,
    BowTie,
    Jewel,
}

/// <summary>A coat: ground colour, marking colours, the pale fur of chest and muzzle, and the eye colour.</summary>
internal sealed record CatCoat(CoatPattern Pattern, SKColor Base, SKColor Marking, SKColor Eyes)
{
    /// <summary>A second patch colour (calico).</summary>
    public SKColor Patch { get; init; } = new(0xE8, 0x8A, 0x3C);

    /// <summary>Pale fur on chest and muzzle; the base colour when the coat has none.</summary>
    public SKColor? Pale { get; init; }

    public bool Fluffy { get; init; }

    /// <summary>The coat's colours, the ground first; the pattern and fluff stay.</summary>
    public CatCoat Recoloured(Colourway colours) => this with
    {
        Base = colours[Base],
        Marking = colours[Marking],
        Patch = colours[Patch],
        Pale = Pale is { } pale ? colours[pale] : null,
        Eyes = colours[Eyes],
    };
}

internal sealed record CatLook(CatCoat Coat, CatPose Pose, CollarStyle Collar, SKColor CollarColor, SKColor Charm)
{
    /// <summary>Head tilt in degrees (positive leans to the viewer's right).</summary>
    public float Tilt { get; init; }

    /// <summary>Rosy cheeks.</summary>
    public bool Blush { get; init; }

    public CatLook Recoloured(Colourway colours) => this with { Coat = Coat.Recoloured(colours), CollarColor = colours[CollarColor], Charm = colours[Charm] };
}
