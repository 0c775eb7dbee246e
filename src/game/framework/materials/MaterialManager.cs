namespace Menagerie.Game;

/// <summary>Lets everything of one colour share one tinted copy of a material.</summary>
internal sealed class MaterialManager : SingletonStatic<MaterialManager>
{
    private readonly Dictionary<(Material Source, Color Color), Material> byColorDic = [];

    public static void LoadInit() => _ = Instance;

    /// <param name="shaderProperty">Where the colour goes. It matters only when the copy is first made.</param>
    public Material GetCacheByColor(string shaderProperty, Material origMat, Color color)
    {
        if (byColorDic.TryGetValue((origMat, color), out var copy))
            return copy;

        copy = origMat.Copy();
        copy.SetColor(shaderProperty, color);
        return byColorDic[(origMat, color)] = copy;
    }
}
