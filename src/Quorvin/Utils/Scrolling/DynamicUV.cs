/*
 * Only carries settings: colours, two sizes and a shader property name.
 */
namespace Quorvin.Utils;

/// <summary>Describes a palette texture.</summary>
public class DynamicUV : Component
{
    public int colorPixelSize = 2;
    public int maxColors = 16;
    public string textureNameInShader = "_MainTex";
    public List<Rgba> colors = [];
}
