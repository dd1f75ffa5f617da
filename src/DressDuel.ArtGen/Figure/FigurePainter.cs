using DressDuel.ArtGen.Contract;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>Whether a figure has eyes and a mouth of its own, or leaves them to the wardrobe's eye and lip items.</summary>
public enum Face
{
    /// <summary>Bare where the eye and lip items go: every figure the game shows wears them, and a
    /// layer cannot hide a face under a patch of skin that would be the wrong tone on another skin.</summary>
    ForWardrobe,

    /// <summary>The figure's own natural eyes and lips, for pictures without those items.</summary>
    Own,
}

/// <summary>Draws a whole bare figure on the shared canvas, back to front.</summary>
public static class FigurePainter
{
    public static void Draw(SKCanvas canvas, FigureLook look, Face face = Face.ForWardrobe)
    {
        Shading.ContactShadow(canvas, new SKRect(CenterX - 120, FootBottom - 14, CenterX + 120, FootBottom + 16), 0.3f);
        BodyPainter.Body(canvas, look);
        UnderwearPainter.Draw(canvas, look);
        BodyPainter.Hands(canvas, look);
        ShoePainter.Draw(canvas, look);
        BodyPainter.Ears(canvas, look);
        BodyPainter.Head(canvas, look);
        FacePainter.Draw(canvas, look, face);
        BaseHair.Draw(canvas, look);
    }
}
