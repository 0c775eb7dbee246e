namespace Menagerie.Content;

/// <summary>
/// The pads on the zoo's floor: dark ones take money, blue ones open upgrades, dashed ones are places to work. Each has its
/// zone under the whole of its picture and in front of it, so that whoever is seen standing on any of it is taken.
/// </summary>
internal static class Pads
{
    /// <summary>Above the contact shadows.</summary>
    private const float Height = 0.11f;

    /// <summary>What lies on the floor is drawn this much deeper, to make up for the camera's slant.</summary>
    private const float Stretch = 1.35f;
    private const float CaptionY = -62;
    private const float CaptionWidth = 280;
    private const float WorkMarkScale = 0.66f;

    private static readonly Color PayColor = Color.Hex(0x4E4470, 0.9f);
    private static readonly Color PaidColor = Color.Hex(0x45DC45);
    private static readonly Color UpgradeColor = Color.Hex(0x2A9DF0);

    /// <param name="picture">What the pad buys.</param>
    /// <param name="price">Left out if the pad's owner sets it.</param>
    public static MoneyUnlocker AddPayPad(this SceneObject parent, Vector3 point, string guid, Sprite picture, int price = 0)
    {
        var pad = parent.AddAt("Pay Pad", point);
        var face = AddFace(pad, scale: 1.05f);
        AddLayer(face, PadSprites.Plate, PayColor);
        var progress = AddLayer(face, PadSprites.Plate, PaidColor);
        (progress.FillStyle, progress.Fill) = (FillStyle.Radial, 0);
        AddLayer(face, PadSprites.Brackets, Color.White);
        face.AddPicture(picture, 0, 50, 160);
        return pad.Add(new MoneyUnlocker
        {
            guid = guid,
            unlockValue = price,
            unlockTrigger = AddZoneUnder(pad, face),
            canvas = face.Get<UICanvas>(),
            progressCircle = progress,
            valueText = face.AddCaption("", CaptionY, CaptionWidth, fontSize: 80),
        });
    }

    /// <summary>Paints an upgrade pad under <paramref name="pad"/>, with its zone.</summary>
    public static (Label Caption, TriggerEvent Zone) AddUpgradeFace(
        this SceneObject pad, Sprite picture, string caption = "", float scale = 0.9f)
    {
        var face = AddFace(pad, scale);
        AddLayer(face, PadSprites.Plate, UpgradeColor);
        AddLayer(face, PadSprites.Brackets, Color.White);
        face.AddPicture(picture, -52, 44, 140);
        face.AddPicture(Icons.UpArrow, 72, 44, 104);
        return (face.AddCaption(caption, CaptionY, CaptionWidth, fontSize: 74), AddZoneUnder(pad, face));
    }

    /// <summary>Paints a dashed outline on <paramref name="place"/>, with a picture of what is done there, and a zone.</summary>
    public static TriggerEvent AddWorkZone(this SceneObject place, Sprite picture, float scale = WorkMarkScale) =>
        AddZoneUnder(place, place.AddWorkMark(picture, scale));

    /// <summary>Only the painting of <see cref="AddWorkZone"/>, for a place that finds who stands on it in its own way.</summary>
    public static SceneObject AddWorkMark(this SceneObject place, Sprite picture, float scale = WorkMarkScale)
    {
        var face = AddFace(place, scale);
        AddLayer(face, PadSprites.Plate, Palette.Wood.WithAlpha(0.22f));
        AddLayer(face, PadSprites.Dashes, Color.White);
        face.AddPicture(picture, 0, 0, 170, Color.White.WithAlpha(0.85f));
        return face;
    }

    /// <summary>The zone is measured from the painting, which lies flat, centred on the pad.</summary>
    private static TriggerEvent AddZoneUnder(SceneObject pad, SceneObject face)
    {
        var (drawn, scale) = (((UIRect)face.Transform).SizeDelta, face.Transform.LocalScale);
        return pad.AddMarkZone(drawn.X * scale.X, drawn.Y * scale.Y);
    }

    private static SceneObject AddFace(SceneObject pad, float scale)
    {
        var floor = pad.AddChild("Floor", Vector3.UnitY * Height);
        floor.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        var face = floor.AddSign(PadSprites.Width, PadSprites.Height, CanvasSpace.World);
        face.Transform.LocalScale *= new Vector3(scale, scale * Stretch, scale);
        return face;
    }

    private static Image AddLayer(SceneObject face, Sprite sprite, Color color) =>
        face.AddRect("Layer").Add(new Image { Sprite = sprite, Color = color });
}
