namespace Menagerie.Game;

/// <summary>Gives a scene the light, the sky and the materials of the player's A/B variant.</summary>
internal sealed class MaterialTest : Component
{
    internal required Sunlight directionLight;
    internal required Color setALight;
    internal required Material setASkyBox;
    internal required MaterialSet[] setA;
    internal required Color setBLight;
    internal required Material setBSkyBox;
    internal required MaterialSet[] setB;

    protected override void OnCreate()
    {
        if (SaveManager.Instance.PlayController.GetABType() == SavePlayData.ABType.KELM)
            Apply(setALight, setASkyBox, setA);
        else
            Apply(setBLight, setBSkyBox, setB);
    }

    private void Apply(Color light, Material sky, MaterialSet[] changes)
    {
        directionLight.Color = light;
        World.Graphics.Sky = sky;
        foreach (var change in changes)
        {
            change.Material.SetTexture(Material.BaseMapProperty, change.Texture);
            change.Material.SetColor(Material.BaseColorProperty, change.Color);
        }
    }

    /// <summary>A change to a shared material, which shows on everything that uses it.</summary>
    internal sealed record MaterialSet(Material Material, Sprite? Texture, Color Color);
}
