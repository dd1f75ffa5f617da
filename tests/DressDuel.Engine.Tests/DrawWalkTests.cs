/*
 * Builds one nested scene and an overlay badge, steps a single frame, and checks that what reaches
 * the renderer agrees with each object's world matrix. The Recorder takes the place of the real
 * renderer and keeps the quads, clips and text transforms it is handed. The expected values are
 * computed after the step from DrawContext's helpers, so both sides use the matrices as they stand
 * once the reserved band has taken effect.
 */
using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

public class DrawWalkTests
{
    [Fact]
    public void GraphicsAndClipsAreDrawnWhereTheirWorldMatricesPutThem()
    {
        using var t = new TestHost();
        var drawn = new List<GameObject>();
        t.Open("A", c =>
        {
            // Scale, rotation, depth and a clip on the way down, under bands that shrink the scene.
            var root = c.Root("Canvas");
            root.Size = t.Runtime.Canvas.Size;
            root.LocalScale = new Vector3(0.9f, 1.1f, 1);
            var stage = root.CreateChild("Stage");
            stage.LocalPosition = new Vector3(-120, 300, 400);
            stage.Rotation = 12;
            stage.Size = new Vector2(600, 500);
            stage.AddComponent<ClipRect>();
            var card = stage.CreateChild("Card");
            card.LocalPosition = new Vector3(80, -40, -300);
            // The negative x scale mirrors the card. Corners are compared index by index below, so
            // a walk that lost the mirroring would fail even though the card's outline covers the
            // same area.
            card.LocalScale = new Vector3(-1, 1, 1);
            card.Size = new Vector2(200, 120);
            card.AddComponent<Image>(i => i.Sprite = Sprite.FromTexture(new Texture("card", 64, 32, null, null)));
            var label = card.CreateChild("Label");
            label.LocalPosition = new Vector3(10, 20, 0);
            label.Size = new Vector2(180, 40);
            label.AddComponent<Text>(x => x.Content = "Hi");
            // The asserts rely on this order: index 0 is the clipping stage and index 2 the label.
            drawn.AddRange([stage, card, label]);
        });
        var badge = t.Runtime.World.CreateObject("Badge", scene: t.Runtime.World.OverlayScene);
        badge.LocalPosition = new Vector3(300, -700, 0);
        badge.Size = new Vector2(90, 90);
        badge.AddComponent<Image>(i => i.Sprite = Sprite.FromTexture(new Texture("badge", 16, 16, null, null)));
        drawn.Add(badge);
        t.Runtime.Canvas.Reserve("banner", 150, 90);

        var renderer = new Recorder();
        t.Host.Renderer = renderer;
        t.Host.Step();

        var stageObject = drawn[0];
        Assert.Equal([DrawContext.CanvasBounds(stageObject)], renderer.Clips);
        foreach (var (name, corners) in renderer.Quads)
        {
            // The label and stage carry no Image, hence the null-conditional lookup. Single also
            // requires each drawn name to match exactly one object.
            var o = drawn.Single(d => d.GetComponent<Image>()?.Sprite?.Name == name);
            var expected = new Vector2[4];
            DrawContext.Corners(o.WorldMatrix, o.GetComponent<Image>()!.LocalRect, expected);
            for (var i = 0; i < 4; i++)
                Assert.True(Vector2.Distance(expected[i], corners[i]) < 1e-3f, $"{name} corner {i}: {corners[i]} drawn, {expected[i]} expected");
        }

        // Order counts here: the badge in the overlay scene has to come after the card.
        Assert.Equal(["card", "badge"], renderer.Quads.Select(q => q.Name));
        var text = Assert.Single(renderer.TextSpaces);
        Assert.Equal(DrawContext.TextSpace(drawn[2].WorldMatrix), text);
    }

    private sealed class Recorder : IRenderer
    {
        public List<(string Name, Vector2[] Corners)> Quads { get; } = [];

        public List<RectF> Clips { get; } = [];

        public List<Matrix3x2> TextSpaces { get; } = [];

        /// <summary>
        /// The corners arrive as a span, which cannot be kept in a list, so they are copied to an
        /// array.
        /// </summary>
        public void DrawQuad(Texture? texture, RectF uv, ReadOnlySpan<Vector2> corners, Color tint) => Quads.Add((texture!.Name, corners.ToArray()));

        public void FillRoundedRect(Matrix3x2 transform, RectF rect, float radius, Color top, Color bottom)
        {
        }

        public void StrokeRoundedRect(Matrix3x2 transform, RectF rect, float radius, float width, Color color)
        {
        }

        public void DrawText(FontStyle font, string text, float size, Matrix3x2 transform, Vector2 position, Color color) => TextSpaces.Add(transform);

        /// <summary>
        /// A fixed square answer lets text be laid out without a real font.
        /// </summary>
        public Vector2 MeasureText(FontStyle font, string text, float size) => new(size, size);

        public void PushClip(RectF canvasRect) => Clips.Add(canvasRect);

        public void PopClip()
        {
        }
    }
}
