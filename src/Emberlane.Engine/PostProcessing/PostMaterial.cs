/*
 * Holds the numbers and textures that PostProcess.Blit copies into each PostPass as it is queued,
 * so a later change reaches only later passes; a name never set reads as 0 or null.
 */
namespace Emberlane.Engine.PostProcessing;

/// <summary>The named values of a post-processing shader.</summary>
public sealed class PostMaterial
{
    private readonly Dictionary<string, float> _numbers = [];
    private readonly Dictionary<string, RenderTexture?> _textures = [];

    public float GetFloat(string name) => _numbers.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _numbers[name] = value;

    public RenderTexture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetTexture(string name, RenderTexture? texture) => _textures[name] = texture;
}
