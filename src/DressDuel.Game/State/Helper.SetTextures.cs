using DressDuel.Engine.Core;
using DressDuel.Engine.Rendering;
using DressDuel.Engine.Scene3D;

namespace DressDuel.Game.State;

public static partial class Helper
{
    /// <summary>The mark in a material's name that makes it a body material.</summary>
    public const string BodyMark = "_Body";

    /// <summary>
    /// Dresses <paramref name="refObject"/> in <paramref name="refTextures"/>: the texture goes into
    /// "_MainTex" of every body material (a name containing "_Body") of the deformable renderers on
    /// the object and its active descendants, then of the plain ones. The renderers' own copies of
    /// their materials change, so other objects that share a material keep their texture.
    /// </summary>
    public static void SetTextures(GameObject refObject, Texture? refTextures)
    {
        foreach (var renderer in refObject.GetComponentsInChildren<SkinnedMeshRenderer>())
            Dress(renderer, refTextures);
        foreach (var renderer in refObject.GetComponentsInChildren<MeshRenderer>())
            Dress(renderer, refTextures);
    }

    private static void Dress(Renderer3D renderer, Texture? texture)
    {
        foreach (var material in renderer.Materials)
        {
            if (material.Name.Contains(BodyMark, StringComparison.Ordinal))
                material.SetTexture(Material.MainTex, texture);
        }
    }
}
