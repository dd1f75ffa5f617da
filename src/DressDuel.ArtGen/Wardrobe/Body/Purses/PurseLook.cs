/*
 * Describes a handbag as plain data: PursePainter and PurseStraps choose what to draw from it,
 * while PurseFit sizes the body from the shape alone.
 */
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Wardrobe.Body.Kit;
using SkiaSharp;

namespace DressDuel.ArtGen.Wardrobe.Body.Purses;

internal enum PurseShape
{
    Clutch,
    Flap,
    Box,
    TopHandle,
    Heart,
    Bucket,
    Round,
    Tote,
    Saddle,
}

/// <summary>How the bag hangs from the hand; <see cref="None"/> means it is held in the fingers.</summary>
internal enum Strap
{
    None,
    Handle,
    Chain,
    Pearls,
    Band,
    TwinHandles,
}

/// <summary>
/// Separate bits let details combine: Bow with Jewel is 258, and PursePainter then raises the bow
/// by 26.
/// </summary>
[Flags]
internal enum PurseDetail
{
    None = 0,
    Quilted = 1,
    Bow = 2,
    Turnlock = 4,
    Tassel = 8,
    Studs = 16,
    Stitch = 32,
    Patch = 64,
    Blossom = 128,
    Jewel = 256,
}

internal sealed record PurseLook(PurseShape Shape, Strap Strap, Surface Fabric, SKColor Metal)
{
    public SKColor Accent { get; init; } = SKColors.White;

    public PurseDetail Details { get; init; }

    /// <summary>
    /// Shape, strap and details carry over unchanged.
    /// </summary>
    public PurseLook Recoloured(Colourway colours) => this with { Fabric = Fabric.Recoloured(colours), Metal = colours[Metal], Accent = colours[Accent] };
}
