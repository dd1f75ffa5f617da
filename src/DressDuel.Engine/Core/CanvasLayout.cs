using System.Numerics;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Shared;

namespace DressDuel.Engine.Core;

/// <summary>
/// Where things go on the canvas: the reference canvas's size and the camera distance of the
/// depth scaling, the matrix from the centred, y-up space of top-level objects to canvas pixels,
/// and the bands along the top and bottom edges that the overlay keeps for itself (a banner's
/// strip), between which the scenes are drawn; and where the canvas goes in a window.
/// </summary>
public sealed class CanvasLayout
{
    public CanvasLayout(Vector2 size, float cameraDistance)
    {
        Size = size;
        CameraDistance = cameraDistance;
        Matrix = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(size.X / 2, size.Y / 2);
        SceneMatrix = Matrix;
    }

    public Vector2 Size { get; }

    /// <summary>A node at local depth z is drawn scaled by D / (D + z) about its parent's origin.</summary>
    public float CameraDistance { get; }

    /// <summary>From the centred, y-up space of top-level objects to canvas pixels (origin top left, y down).</summary>
    public Matrix3x2 Matrix { get; }

    /// <summary>Canvas units along the top edge kept for the overlay (a banner), the widest any owner keeps; see <see cref="Reserve"/>.</summary>
    public float ReservedTop { get; private set; }

    /// <summary>Canvas units along the bottom edge that the overlay keeps for itself.</summary>
    public float ReservedBottom { get; private set; }

    /// <summary>
    /// <see cref="Matrix"/> for the top-level objects of the scenes and the persistent root:
    /// while bands are reserved, it scales them evenly to fit between the bands, centred.
    /// </summary>
    public Matrix3x2 SceneMatrix { get; private set; }

    /// <summary>Where the scenes are drawn, in canvas pixels: the whole canvas, or the part between reserved bands.</summary>
    public RectF SceneArea
    {
        get
        {
            var topLeft = Vector2.Transform(new Vector2(-Size.X / 2, Size.Y / 2), SceneMatrix);
            var bottomRight = Vector2.Transform(new Vector2(Size.X / 2, -Size.Y / 2), SceneMatrix);
            return new RectF(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
        }
    }

    /// <summary>
    /// Keeps bands along the top and bottom edges of the canvas for the overlay, as a phone keeps a
    /// banner's strip: the scenes and the persistent root are drawn scaled evenly to fit between
    /// the bands (with room at the sides), and taps follow them, so nothing a scene shows lies under
    /// the bands. Each owner ("banner", "banner slot") keeps bands of its own and the widest of each
    /// edge counts, so that one owner letting go never takes away a band another still keeps. The
    /// overlay keeps the whole canvas. Zero and zero lets the owner's bands go.
    /// </summary>
    public void Reserve(string owner, float top, float bottom)
    {
        top = Math.Clamp(top, 0, Size.Y / 2);
        bottom = Math.Clamp(bottom, 0, Size.Y / 2);
        if (top == 0 && bottom == 0)
            _bands.Remove(owner);
        else
            _bands[owner] = (top, bottom);
        top = bottom = 0;
        foreach (var band in _bands.Values)
        {
            top = Math.Max(top, band.Top);
            bottom = Math.Max(bottom, band.Bottom);
        }

        ReservedTop = top;
        ReservedBottom = bottom;
        var scale = (Size.Y - top - bottom) / Size.Y;
        SceneMatrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(0, (bottom - top) / 2) * Matrix;
    }

    /// <summary>
    /// While held, a window shows the whole canvas fitted, even where it would show a band of it
    /// (<see cref="Letterbox.Follow"/>): a picture of the screen is taken of all of it. Ends with the scene.
    /// </summary>
    public Holds WholeView { get; } = new();

    /// <summary>
    /// Where the canvas goes in a window of <paramref name="window"/> pixels: fitted, or in a short
    /// landscape window a band of it that follows <paramref name="follow"/> (canvas pixels; the
    /// middle row when null), what the player works at (<see cref="Letterbox.Follow"/>).
    /// </summary>
    public Letterbox InWindow(Vector2 window, RectF? follow)
    {
        if (WholeView.IsHeld)
            return Letterbox.Fit(Size, window);
        var (top, bottom) = follow is { } r ? (r.Y, r.Bottom) : (Size.Y / 2, Size.Y / 2);
        return Letterbox.Follow(Size, window, top, bottom);
    }

    /// <summary>The bands <paramref name="owner"/> keeps (zero and zero when none).</summary>
    public (float Top, float Bottom) BandsOf(string owner) => _bands.TryGetValue(owner, out var band) ? band : default;

    private readonly Dictionary<string, (float Top, float Bottom)> _bands = new(StringComparer.Ordinal);
}
