using DressDuel.Engine.Rendering;

namespace DressDuel.Engine.Scene3D;

/// <summary>
/// How a surface looks: a name (game code picks materials by it), a colour that tints the mesh's own
/// vertex colours, a glow that lifts it above the light, and textures in named slots. The window
/// draws the texture in <see cref="MainTex"/> over the surface; other slots are kept for game code.
/// </summary>
public sealed class Material
{
    public const string MainTex = "_MainTex";

    private readonly Dictionary<string, Texture?> _textures;

    public Material(string name, Color? color = null)
    {
        Name = name;
        Color = color ?? Color.White;
        _textures = new Dictionary<string, Texture?>(StringComparer.Ordinal) { [MainTex] = null };
    }

    private Material(Material other)
    {
        Name = other.Name;
        Color = other.Color;
        Glow = other.Glow;
        _textures = new Dictionary<string, Texture?>(other._textures, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    /// <summary>0 for a surface lit by the scene's light only, up to 1 for one that shines by itself.</summary>
    public float Glow { get; set; }

    public IEnumerable<string> TextureSlots => _textures.Keys;

    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public Texture? GetTexture(string slot) => _textures.GetValueOrDefault(slot);

    public void SetTexture(string slot, Texture? texture) => _textures[slot] = texture;

    /// <summary>A material of its own with the same settings; the textures themselves are shared, not copied.</summary>
    public Material Copy() => new(this);

    public override string ToString() => Name;
}
