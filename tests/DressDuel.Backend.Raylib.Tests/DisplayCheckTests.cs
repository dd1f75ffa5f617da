/*
 * Checks that DisplayCheck.Problem answers with a text naming the trouble when both display names
 * are null or empty or the X display is silent, and with null for a lone Wayland name.
 */
namespace DressDuel.Backend.Raylib.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, null, "neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData("", "", "neither DISPLAY nor WAYLAND_DISPLAY")]
    [InlineData(":987", null, "':987' does not answer")]
    [InlineData(null, "wayland-0", null)]
    public void A_display_must_be_named_and_an_x_display_must_answer(string? display, string? wayland, string? problem)
    {
        var found = DisplayCheck.Problem(display, wayland);
        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }
}
