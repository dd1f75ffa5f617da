using DressDuel.ArtGen.Drawing;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>
/// The one UI kit every screen sprite is drawn with: colours, corner radius, shadow, stroke and
/// type sizes. Change a value here and every button, panel and icon follows.
/// </summary>
public static class UiKit
{
    // Ink is a deep plum rather than black, so outlines and text stay warm on every mode.
    public static readonly SKColor Ink = new(0x4A, 0x1F, 0x4E);
    public static readonly SKColor InkSoft = new(0x7A, 0x4E, 0x86);
    public static readonly SKColor Cream = new(0xFF, 0xF8, 0xFB);
    public static readonly SKColor CreamShade = new(0xF6, 0xE3, 0xF0);
    public static readonly SKColor Night = new(0x24, 0x16, 0x3E);
    public static readonly SKColor White = SKColors.White;

    public static readonly SKColor Pink = new(0xFF, 0x5C, 0xA8);
    public static readonly SKColor Gold = new(0xFF, 0xC0, 0x3A);
    public static readonly SKColor Blue = new(0x4C, 0x9E, 0xFF);
    public static readonly SKColor Green = new(0x3A, 0xC9, 0x7A);
    public static readonly SKColor Purple = new(0x9A, 0x5C, 0xF5);
    public static readonly SKColor Grey = new(0xA4, 0xA6, 0xB8);
    public static readonly SKColor Red = new(0xF2, 0x4B, 0x5E);

    /// <summary>Corner radius of buttons and cards at 1080x1920.</summary>
    public const float Radius = 36f;

    public const float ShadowOffsetY = 7f;
    public const float ShadowBlur = 6f;
    public static readonly SKColor ShadowColor = new SKColor(0x3A, 0x10, 0x3A).WithAlpha(0x66);

    /// <summary>Stroke weight of every glyph on a 128x128 icon, and the outline around it.</summary>
    public const float IconStroke = 11f;
    public const float IconOutline = 5f;

    // Type sizes in pixels at the 1080x1920 canvas.
    public const float TitleSize = 150f;
    public const float HeadingSize = 72f;
    public const float ButtonSize = 46f;
    public const float BodySize = 34f;
    public const float SmallSize = 26f;

    /// <summary>The vertical gradient of a button or badge body: lighter top, base middle, deeper bottom.</summary>
    public static SKShader BodyGradient(SKColor color, float top, float bottom) =>
        Brush.Linear(
            new SKPoint(0, top), new SKPoint(0, bottom),
            [Contract.Shading.Lighten(color, 0.28f), color, Contract.Shading.Darken(color, 0.18f)],
            [0f, 0.55f, 1f]);

    /// <summary>The kit's soft drop shadow as an image filter.</summary>
    public static SKImageFilter DropShadow(float scale = 1f) =>
        SKImageFilter.CreateDropShadow(0, ShadowOffsetY * scale, ShadowBlur * scale, ShadowBlur * scale, ShadowColor);
}
