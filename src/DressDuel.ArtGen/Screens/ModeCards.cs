/*
 * Produces one picture button per ArtMode, wrapped in jobs that paint only when they are run. Draw
 * lays down the shadow, then clips to the rounded card while Scene, the colour wash, Model and the
 * gloss are painted, and lifts the clip before adding the frame and lettering. Scene and Model
 * each save and restore the canvas around their own scaling, so Draw can keep working in card
 * coordinates. The static Body rectangle ties these steps together.
 */
using DressDuel.ArtGen.Cast;
using DressDuel.ArtGen.Contract;
using DressDuel.ArtGen.Drawing;
using DressDuel.ArtGen.Pipeline;
using SkiaSharp;

namespace DressDuel.ArtGen.Screens;

/// <summary>The big picture buttons of mode selection: the mode's place, a dressed figure and its name.</summary>
public static class ModeCards
{
    /// <summary>
    /// The figure's and title's positions in Draw and Model are fixed numbers chosen within this
    /// size, so they don't follow a change here.
    /// </summary>
    public const int Width = 900;
    public const int Height = 460;
    private const float Radius = 56;
    /// <summary>
    /// The card is 872 by 428. The bottom margin is the widest, as the shadow is shifted 10
    /// downwards and blurred.
    /// </summary>
    private static readonly SKRect Body = new(14, 10, Width - 14, Height - 22);

    /// <summary>
    /// The lambda captures fonts, which must therefore stay usable until the last job has run. The
    /// sequence is lazy, so enumerating it again creates new jobs. The 4L makes the product a long
    /// and avoids int overflow.
    /// </summary>
    public static IEnumerable<ArtJob> Jobs(UiFonts fonts) =>
        Enum.GetValues<ArtMode>().Select(mode => new ArtJob(SpriteNames.ModeCard(mode), 4L * SceneKit.Width * SceneKit.Height, () =>
            [Sprite.Whole(SpriteNames.ModeCard(mode), Raster.Draw(Width, Height, c => Draw(c, fonts, mode)))]));

    public static void Draw(SKCanvas canvas, UiFonts fonts, ArtMode mode)
    {
        var theme = ModeTheme.For(mode);
        var (title, tagline, ink) = Lettering(mode);
        using var card = Shapes.RoundRect(Body, Radius);
        using (var shadow = Brush.Fill(UiKit.ShadowColor, 9))
        {
            canvas.Save();
            canvas.Translate(0, 10);
            canvas.DrawPath(card, shadow);
            canvas.Restore();
        }

        canvas.Save();
        canvas.ClipPath(card, SKClipOperation.Intersect, true);
        Scene(canvas, fonts, mode);

        // A wash over the left side keeps the lettering readable on any place.
        using (var wash = Brush.Fill(Brush.Linear(new SKPoint(Body.Left, 0), new SKPoint(Body.Left + 560, 0), theme.BackgroundTop.WithAlpha(0xD0), theme.BackgroundTop.WithAlpha(0x70), theme.BackgroundTop.WithAlpha(0))))
        {
            canvas.DrawRect(Body, wash);
        }

        Lights.Glow(canvas, new SKPoint(690, 250), 260, SKColors.White, 0.35f);
        Model(canvas, mode);
        Plates.Gloss(canvas, new SKRect(Body.Left, Body.Top, Body.Right, Body.Top + 160), Radius, 0.14f);
        canvas.Restore();

        // The ring is drawn after the clip is lifted because half of its width of 10 lies outside
        // Body and would otherwise be cut away.
        var rim = Shading.Mix(theme.Metal, SKColors.White, 0.1f);
        using (var ring = Brush.Stroke(rim, 10))
        {
            ring.Shader = Brush.Linear(new SKPoint(Body.Left, Body.Top), new SKPoint(Body.Right, Body.Bottom), rim.Lighten(0.5f), rim, rim.Darken(0.35f));
            canvas.DrawRoundRect(Body, Radius, Radius, ring);
        }

        using (var keyline = Brush.Stroke(SKColors.White.WithAlpha(0xB0), 2))
        {
            canvas.DrawRoundRect(SKRect.Inflate(Body, -8, -8), Radius - 8, Radius - 8, keyline);
        }

        using var letters = TextArt.Path(fonts.DisplayBold, title, 124, new SKPoint(270, 200), 4f);
        // Gradient, ribbon and sparkles are placed from the measured letters, so they follow the
        // title's real extent, which differs from word to word.
        var b = letters.Bounds;
        using var fill = Brush.Vertical(b.Top, b.Bottom, SKColors.White, ink.Lighten(0.55f), ink);
        TextArt.Title(canvas, letters, fill, ink.Darken(0.55f), 9, 8);
        TitleArt.Ribbon(canvas, fonts, new SKRect(110, b.Bottom + 34, 430, b.Bottom + 92), tagline, ink.Darken(0.1f));
        Lights.Sparkle(canvas, new SKPoint(b.Right - 6, b.Top + 4), 30, theme.Metal.Lighten(0.4f));
        Lights.Sparkle(canvas, new SKPoint(b.Left + 10, b.Bottom - 6), 18, SKColors.White);
    }

    /// <summary>
    /// The default arm serves Tiravo and any value without an arm of its own; Scene falls back the
    /// same way, so a new mode needs an entry in both.
    /// </summary>
    private static (string Title, string Tagline, SKColor Ink) Lettering(ArtMode mode) => mode switch
    {
        ArtMode.Lumora => ("Lumora", "EVENING GLAMOUR", new SKColor(0xE8, 0xA8, 0x2E)),
        ArtMode.Sorelle => ("Sorelle", "MAKE-OVER", new SKColor(0xF0, 0x5A, 0x9A)),
        _ => ("Tiravo", "STREET STYLE", new SKColor(0x2E, 0x8B, 0xFF)),
    };

    /// <summary>The mode's first place, scaled to the card's width with its floor near the bottom edge.</summary>
    private static void Scene(SKCanvas canvas, UiFonts fonts, ArtMode mode)
    {
        var scale = Body.Width / SceneKit.Width;
        canvas.Save();
        // Scene height FloorY + 120 lands exactly on Body.Bottom, because the scaling cancels the
        // same product. The clip below is in scene units, hence Body.Height divided by the scale.
        canvas.Translate(Body.Left, Body.Bottom - ((SceneKit.FloorY + 120) * scale));
        canvas.Scale(scale);
        canvas.ClipRect(new SKRect(0, SceneKit.FloorY + 120 - (Body.Height / scale), SceneKit.Width, SceneKit.FloorY + 120));
        switch (mode)
        {
            case ArtMode.Lumora:
                LumoraScenes.Draw(canvas, 1);
                break;
            case ArtMode.Sorelle:
                SorelleScenes.Draw(canvas, 1);
                break;
            default:
                TiravoScenes.Draw(canvas, fonts, 2);
                break;
        }

        canvas.Restore();
    }

    /// <summary>
    /// The mode's dressed player figure from the head to below the hem, on the card's right; without
    /// a handbag, which hangs below the card's edge and would show only as a stray strap.
    /// </summary>
    private static void Model(SKCanvas canvas, ArtMode mode)
    {
        // First throws when no player wears an outfit of this mode, so Players.All must hold one
        // for each ArtMode.
        var dressed = Players.All.First(p => p.Outfit.Mode == mode);
        // The with expressions and the new dictionary make a changed copy, so the shared entry in
        // Players.All keeps its purse.
        var player = dressed with { Outfit = dressed.Outfit with { Items = dressed.Outfit.Items.Where(i => i.Key != WardrobeCategory.Purse).ToDictionary() } };
        const float scale = 0.44f;
        canvas.Save();
        // Subtracting the scaled centre puts the figure's axis at x = 690, the centre of the glow
        // behind it. The card's clip cuts off whatever reaches below the edge.
        canvas.Translate(690 - (FigureGeometry.CenterX * scale), Body.Top + 22);
        canvas.Scale(scale);
        player.Draw(canvas);
        canvas.Restore();
    }
}
