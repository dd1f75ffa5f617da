/*
 * Walks the live runtime once and writes what it finds straight into indented JSON, keeping no
 * state between calls. ToJson writes the scene-wide values first, then goes through the world's
 * scenes in draw order and hands each object to WriteObject, which writes one entry and leaves
 * position and scale to WriteVector. Every object entry has the same keys in the same order: a
 * component the object lacks gives null, not a missing key, so readers can look a key up without
 * testing for it.
 */
using System.Text;
using System.Text.Json;
using DressDuel.Engine.Core;
using DressDuel.Engine.Input;
using DressDuel.Engine.UI;

namespace DressDuel.Engine.Automation;

/// <summary>
/// The state of the current scene as JSON, for tests and tools: its name, the clocks, where the
/// scenes are drawn on the canvas (the part between the bands kept for banners, in canvas pixels),
/// the audio switches, and every object of the scene, the persistent root and the overlay.
/// </summary>
public static class SceneDump
{
    public static string ToJson(Runtime runtime)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output and flushes it into the stream when this block disposes
        // it, so the bytes may be read only after the block; read inside, the JSON could be cut
        // short.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("scene", runtime.World.ActiveScene.Name);
            w.WriteNumber("time", Math.Round(runtime.Time.Time, 4));
            w.WriteBoolean("paused", runtime.Time.Paused);
            w.WriteNumber("timeScale", Math.Round(runtime.Time.TimeScale, 4));
            var area = runtime.Canvas.SceneArea;
            w.WriteStartArray("sceneArea");
            foreach (var v in new[] { area.X, area.Y, area.Width, area.Height })
                w.WriteNumberValue(Math.Round(v, 3));
            w.WriteEndArray();
            w.WriteStartObject("audio");
            w.WriteBoolean("paused", runtime.Audio.Paused);
            w.WriteNumber("volume", Math.Round(runtime.Audio.MasterVolume, 4));
            w.WriteStartArray("pausedBy");
            foreach (var owner in runtime.Audio.Pause.Holders)
                w.WriteStringValue(owner);
            w.WriteEndArray();
            w.WriteEndObject();
            w.WriteStartArray("objects");
            foreach (var scene in runtime.World.DrawOrder)
            {
                foreach (var o in scene.AllObjects())
                    WriteObject(w, runtime, o);
            }

            w.WriteEndArray();
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteObject(Utf8JsonWriter w, Runtime runtime, GameObject o)
    {
        w.WriteStartObject();
        w.WriteString("path", o.Path);
        w.WriteBoolean("active", o.ActiveInHierarchy);
        WriteVector(w, "position", o.LocalPosition);
        WriteVector(w, "scale", o.LocalScale);
        var text = o.GetComponent<Text>();
        if (text is null)
            w.WriteNull("text");
        else
            w.WriteString("text", text.Content);
        var image = o.GetComponent<Image>();
        // A null fill covers both an object without an image and an image whose fill method is
        // None; a number, 0 included, means that the image has a fill method.
        if (image is { Fill: not FillMethod.None })
            w.WriteNumber("fill", Math.Round(image.FillAmount, 4));
        else
            w.WriteNull("fill");
        if (image?.Sprite is { } sprite)
            w.WriteString("sprite", sprite.Name);
        else
            w.WriteNull("sprite");
        var button = o.GetComponent<Button>();
        if (button is null)
        {
            w.WriteNull("button");
            w.WriteNull("state");
        }
        else
        {
            // Three values: null without a button, false for a button that input would not reach
            // now, true for one it would.
            w.WriteBoolean("button", runtime.Input.WouldReach(button));
            // The first match wins, so a button that is focused and hovered at once is written as
            // "focused", and a pressed one as "pressed" whatever else holds.
            w.WriteString("state", button.IsPressed ? "pressed" : button.IsFocused ? "focused" : button.IsHovered ? "hovered" : "idle");
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// Writes x, y, z in that order, rounded to three decimals: 1.23456 becomes 1.235.
    /// </summary>
    private static void WriteVector(Utf8JsonWriter w, string name, System.Numerics.Vector3 v)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(Math.Round(v.X, 3));
        w.WriteNumberValue(Math.Round(v.Y, 3));
        w.WriteNumberValue(Math.Round(v.Z, 3));
        w.WriteEndArray();
    }
}
