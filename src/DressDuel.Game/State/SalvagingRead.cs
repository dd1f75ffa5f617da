using DressDuel.Engine.Storage;

namespace DressDuel.Game.State;

/// <summary>
/// How the game's side files (the closet, the record of wins) are read at start: a missing or
/// empty file, or one that cannot be read, gives the empty contents; one read only in part is kept
/// aside and what could be read is written back at once; one that is not such a file at all is
/// kept aside and gives the empty contents.
/// </summary>
public static class SalvagingRead
{
    /// <summary>The contents of a text; <paramref name="damaged"/> names what could not be read.</summary>
    /// <exception cref="InvalidDataException">Nothing of the text can be read.</exception>
    public delegate T Reader<T>(string text, out List<string> damaged);

    public static T Open<T>(GuardedFile file, Func<T> empty, Reader<T> read, Func<T, string> write)
    {
        if (file.Read(out var text) != GuardedRead.Read || string.IsNullOrWhiteSpace(text))
            return empty();
        try
        {
            var contents = read(text, out var damaged);

            // The damaged file itself stays beside the one written back.
            if (damaged.Count > 0 && file.KeepAside(string.Join("; ", damaged)))
                file.Write(() => write(contents));
            return contents;
        }
        catch (InvalidDataException e)
        {
            file.KeepAside(e.Message);
            return empty();
        }
    }
}
