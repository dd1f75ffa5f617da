using DressDuel.ArtGen.Contract;
using SkiaSharp;
using static DressDuel.ArtGen.Contract.FigureGeometry;

namespace DressDuel.ArtGen.Figure;

/// <summary>Draws a whole bare figure on the shared canvas, back to front.</summary>
public static class FigurePainter
{
    public static void Draw(SKCanvas canvas, FigureLook look)
    {
        Shading.ContactShadow(canvas, new SKRect(CenterX - 120, FootBottom - 14, CenterX + 120, FootBottom + 16), 0.3f);
        BodyPainter.Body(canvas, look);
        UnderwearPainter.Draw(canvas, look);
        BodyPainter.Hands(canvas, look);
        ShoePainter.Draw(canvas, look);
        BodyPainter.Ears(canvas, look);
        BodyPainter.Head(canvas, look);
        FacePainter.Draw(canvas, look);
        BaseHair.Draw(canvas, look);
    }
}
