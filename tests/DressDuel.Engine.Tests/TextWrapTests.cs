/*
 * Checks how Text.WrapLines breaks text at a width, using a simple measure instead of a font and
 * '|' to separate the expected lines.
 */
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Tests;

/// <summary>
/// "Style hair" measures exactly 100 and still fits, while "Unbelievably" measures 120 and
/// overflows unbroken.
/// </summary>
public class TextWrapTests
{
    // Ten units a character: a width of 100 holds ten characters.
    [Theory]
    [InlineData("Short one", "Short one")]
    [InlineData("Style hair and nails today", "Style hair|and nails|today")]
    [InlineData("Unbelievably long", "Unbelievably|long")]
    [InlineData("Two\nlines  here", "Two|lines here")]
    [InlineData("", "")]
    public void Lines_break_between_words_to_fit_the_width(string content, string lines) =>
        Assert.Equal(lines.Split('|'), Text.WrapLines(content, 100, t => t.Length * 10));
}
