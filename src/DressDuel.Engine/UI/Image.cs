using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.UI;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
}

/// <summary>
/// Shows a sprite (tinted by <see cref="Graphic.Color"/>) or, without one, a solid rounded panel.
/// A horizontal or vertical fill shows only the part given by <see cref="FillAmount"/>.
/// A sprite loaded on demand is asked for when it is set; until its texture is there the image
/// goes on showing the sprite it showed before (or nothing), so that a change never blinks.
/// </summary>
public sealed class Image : Graphic, Assets.IHoldsAssets
{
    private float _fillAmount = 1f;
    private Sprite? _sprite;
    private Sprite? _standIn;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (value == _sprite)
                return;
            if (value is { IsReady: false })
            {
                if (_sprite is { IsReady: true })
                    _standIn = _sprite;
                value.Request();
            }
            else
            {
                _standIn = null;
            }

            _sprite = value;
        }
    }

    public void CollectAssets(ICollection<string> sprites, ICollection<string> clips)
    {
        if (_sprite is not null)
            sprites.Add(_sprite.Name);
        if (_standIn is not null && _sprite is { IsReady: false })
            sprites.Add(_standIn.Name);
    }

    public FillMethod Fill { get; set; }

    /// <summary>Always within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of a panel drawn without a sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Bottom colour of a panel's vertical gradient; the top is <see cref="Graphic.Color"/>.</summary>
    public Color? GradientBottom { get; set; }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        var rect = LocalRect;
        var sprite = _sprite;
        if (sprite is { IsReady: false })
        {
            // Waiting for the texture: the picture shown before stays, never a plain panel; a
            // sprite that could not be read shows nothing.
            if (sprite.Failed || _standIn is not { IsReady: true } standIn)
                return;
            sprite = standIn;
        }
        else
        {
            _standIn = null;
        }

        if (sprite is null)
        {
            if (Color.A == 0)
                return;
            var filled = FillRect(rect, 0, 0, 1, 1).Rect;
            var textSpace = DrawContext.TextSpace(world);
            var r = new RectF(filled.X, -filled.Bottom, filled.Width, filled.Height);
            context.Renderer.FillRoundedRect(textSpace, r, CornerRadius, Color, GradientBottom ?? Color);
            return;
        }

        var canvas = sprite.CanvasSize;
        var scale = new Vector2(rect.Width / canvas.X, rect.Height / canvas.Y);
        if (PreserveAspect)
        {
            var s = MathF.Min(scale.X, scale.Y);
            scale = new Vector2(s, s);
        }

        // Place the texture inside the (possibly aspect-fitted) logical canvas, y up.
        var canvasRect = new RectF(-canvas.X * scale.X / 2, -canvas.Y * scale.Y / 2, canvas.X * scale.X, canvas.Y * scale.Y);
        var tex = sprite.Texture!;
        if (sprite.IsSliced)
        {
            DrawSliced(context, world, rect, sprite);
            return;
        }

        var texRect = new RectF(
            canvasRect.X + (sprite.Offset.X * scale.X),
            canvasRect.Bottom - ((sprite.Offset.Y + tex.Height) * scale.Y),
            tex.Width * scale.X,
            tex.Height * scale.Y);
        var (clipped, u0, v0, u1, v1) = FillRect(texRect, 0, 0, 1, 1);
        if (clipped.Width <= 0 || clipped.Height <= 0)
            return;
        Span<Vector2> corners = stackalloc Vector2[4];
        DrawContext.Corners(world, clipped, corners);
        context.Renderer.DrawQuad(tex, new RectF(u0, v0, u1 - u0, v1 - v0), corners, Color);
    }

    /// <summary>Cuts a rectangle (and its texture coordinates, v down) to the fill amount.</summary>
    private (RectF Rect, float U0, float V0, float U1, float V1) FillRect(RectF r, float u0, float v0, float u1, float v1)
    {
        switch (Fill)
        {
            case FillMethod.Horizontal:
                return (r with { Width = r.Width * _fillAmount }, u0, v0, u0 + ((u1 - u0) * _fillAmount), v1);
            case FillMethod.Vertical:
                return (r with { Height = r.Height * _fillAmount }, u0, v1 - ((v1 - v0) * _fillAmount), u1, v1);
            default:
                return (r, u0, v0, u1, v1);
        }
    }

    private void DrawSliced(DrawContext context, in Matrix3x2 world, RectF rect, Sprite sprite)
    {
        var tex = sprite.Texture!;
        var b = sprite.Border;
        var fitted = FillRect(rect, 0, 0, 1, 1).Rect;
        if (fitted.Width <= 0)
            return;

        // Columns and rows: border, stretched middle, border (in local units and in texture fractions).
        Span<float> xs = [fitted.X, fitted.X + b.X, fitted.Right - b.Z, fitted.Right];
        Span<float> ys = [fitted.Bottom, fitted.Bottom - b.Y, fitted.Y + b.W, fitted.Y];
        ReadOnlySpan<float> us = [0, b.X / tex.Width, 1 - (b.Z / tex.Width), 1];
        ReadOnlySpan<float> vs = [0, b.Y / tex.Height, 1 - (b.W / tex.Height), 1];
        if (xs[1] > xs[2])
            xs[1] = xs[2] = (fitted.X + fitted.Right) / 2;
        if (ys[1] < ys[2])
            ys[1] = ys[2] = (fitted.Y + fitted.Bottom) / 2;

        Span<Vector2> corners = stackalloc Vector2[4];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var cell = new RectF(xs[col], ys[row + 1], xs[col + 1] - xs[col], ys[row] - ys[row + 1]);
                if (cell.Width <= 0 || cell.Height <= 0)
                    continue;
                DrawContext.Corners(world, cell, corners);
                context.Renderer.DrawQuad(tex, new RectF(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]), corners, Color);
            }
        }
    }
}
