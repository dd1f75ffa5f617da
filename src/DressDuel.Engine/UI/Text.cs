using System.Numerics;
using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// A text label drawn in its rectangle (lines split at '\n', vertically centred); with
/// <see cref="Wrap"/> a line too wide for the rectangle is broken between words.
/// </summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    private string _content = "";
    private string[] _lines = [""];

    public string Content
    {
        get => _content;
        set
        {
            if (value == _content)
                return;
            _content = value ?? "";
            _lines = _content.Split('\n'); // once per change, not once per frame
        }
    }

    public float FontSize { get; set; } = 48;

    public FontStyle Font { get; set; } = FontStyle.Display;

    public override (FontStyle Font, float Size)? TextStyle => (Font, FontSize);

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>A soft dark copy under the text, for text on busy art.</summary>
    public Color? Shadow { get; set; }

    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>Breaks lines between words so that they fit the rectangle's width (a word wider than it stays whole).</summary>
    public bool Wrap { get; set; }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        if (string.IsNullOrEmpty(Content) || Color.A == 0)
            return;
        var space = DrawContext.TextSpace(world);
        IReadOnlyList<string> lines = Wrap ? Wrapped(context) : _lines;
        var lineHeight = FontSize * LineSpacing;
        var top = -(lines.Count * lineHeight) / 2 + ((lineHeight - FontSize) / 2);
        var half = GameObject.Size.X / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            var width = context.Renderer.MeasureText(Font, lines[i], FontSize).X;
            var x = Align switch
            {
                TextAlign.Left => -half,
                TextAlign.Right => half - width,
                _ => -width / 2,
            };
            var pos = new Vector2(x, top + (i * lineHeight));
            if (Shadow is { } shadow)
                context.Renderer.DrawText(Font, lines[i], FontSize, space, pos + new Vector2(0, FontSize * 0.06f), shadow);
            context.Renderer.DrawText(Font, lines[i], FontSize, space, pos, Color);
        }
    }

    // A method of its own, so that a text that does not wrap makes no closure each frame.
    private List<string> Wrapped(DrawContext context) =>
        WrapLines(Content, GameObject.Size.X, t => context.Renderer.MeasureText(Font, t, FontSize).X);

    /// <summary>The lines of <paramref name="content"/>, each broken between words to fit <paramref name="width"/>.</summary>
    public static List<string> WrapLines(string content, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in content.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var longer = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(longer) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = longer;
                }
            }

            lines.Add(line);
        }

        return lines;
    }
}
