/*
 * Plays one-shot effects: rising texts, stars, item labels and tossed item models. Each public
 * method takes an object from ObjectPool, fills it in, starts its motion and arranges its return,
 * through a PoolLease when a tween ends or after a delay for stars. The lease turns a late return
 * into nothing if the pool has already recalled the object. No reference is kept here, so a caller
 * starts an effect and forgets it.
 */
namespace Menagerie.Game;

/// <summary>Short-lived feedback. Each effect is a pooled object that plays once and hands itself back.</summary>
internal sealed class ShareObjectManager : SingletonStatic<ShareObjectManager>
{
    /// <summary>
    /// The paths are handed to the pool's Take, which throws if one names no template.
    /// </summary>
    public const string FloatingTextPath = "Floating Text";
    public const string DamageTextPath = "Damage Text";
    public const string StarPath = "Effect/Star";
    public const string ItemTextPath = "UI/Item Text";
    public const string ItemDummyPath = "Item Dummy";

    private const float TextPopSeconds = 0.4f;
    private const float TextRiseSeconds = 0.6f;
    private const float TextRise = 2;
    private const float StarSeconds = 2;
    private const float ItemTextPopSeconds = 0.2f;
    private const float ItemTextHoldSeconds = 1;
    private const int MostItemModels = 5;
    private const float ItemScatter = 0.5f;
    private const float ItemTumble = 90;
    private const float ItemShrinkSeconds = 0.1f;

    private static readonly Color DamageColor = Util.ToColor("#D22000", 1);

    public void CreateText(Vector3 pos, string text, int fontSize = 5)
    {
        var label = FloatText(FloatingTextPath, pos, Ease.OutQuad);
        label.Text = text;
        label.FontSize = fontSize;
    }

    public void CreateDamageText(Vector3 pos, int value)
    {
        var label = FloatText(DamageTextPath, pos, Ease.OutCirc);
        label.Text = $"{value}";
        // Damage above 0 gets the damage colour, 0 is white, and a negative value such as -5 is
        // green and keeps its minus sign.
        label.Color = value > 0 ? DamageColor : value == 0 ? Color.White : Color.Green;
    }

    /// <summary>Sends stars from a point of the user interface to the level bar. Without a level bar there are none.</summary>
    public void CreateStar(Vector3 screenPos, int count)
    {
        if (UIManager.Instance is not { } ui || ui.FindAlwaysViewUI<UIZooLevel>(UIPaths.Level) is not { } levelBar)
            return;

        for (var i = 0; i < count; i++)
        {
            var star = ObjectPool.Instance.Take(StarPath, ui.uiRoot.Object);
            star.Transform.Position = screenPos;
            star.GetInTree<UIParticles>().Attractor = levelBar.GetStarTransform();
            // No tween marks a star's end here, so a timed return takes it back.
            ObjectPool.Instance.AddPool(star, StarSeconds);
        }
    }

    public void CreateItemText(Vector3 pos, Sprite? icon, int count, string? name = null)
    {
        var panel = ObjectPool.Instance.Take(ItemTextPath, UIManager.Current.worldCanvas.Object);
        panel.Get<UIWorldFollow>().SetWorldTarget(pos);
        panel.GetInTree<Label>().Text = string.IsNullOrEmpty(name) ? $"+ {count}" : $"{name} + {count}";
        // Must follow the text, so that the layout is measured from the new words.
        panel.Rect().RebuildLayout();
        panel.GetInTree<Image>().Sprite = icon;

        // In for 0.2 s, held for 1 s, out for 0.2 s: the panel goes back after about 1.4 s.
        new TweenSequence(panel)
            .Append(panel.Transform.PopIn(ItemTextPopSeconds))
            .Pause(ItemTextHoldSeconds)
            .Append(panel.Transform.PopOut(ItemTextPopSeconds))
            .Then(new PoolLease(panel).Return);
    }

    /// <summary>Tosses a few models of an item from the payer to what is paid.</summary>
    public void CreateItemUse(ItemScriptable item, int count, Vector3 create, Vector3 dest)
    {
        // A count of 12 tosses 5 models, a count of 3 tosses 3, and 0 or less tosses none.
        for (var i = 0; i < Math.Min(count, MostItemModels); i++)
        {
            var dummy = ObjectPool.Instance.Take(ItemDummyPath);
            dummy.Transform.Position = create + Vector3.UnitY + World.Random.InSquare(ItemScatter);
            dummy.Transform.Rotation = Rotations.Euler(World.Random.InCube(ItemTumble));
            dummy.GetInTree<MeshRenderer>().Mesh = item.Mesh;

            // The shrink runs beside the hop and is delayed to end at Motion.JumpTime. The model
            // goes back at scale 0, and the pool restores the template's scale on reuse.
            new TweenSequence(dummy)
                .Append(dummy.Transform.Hop(dest))
                .Join(dummy.Transform.TweenScale(0, ItemShrinkSeconds).After(Motion.JumpTime - ItemShrinkSeconds))
                .Then(new PoolLease(dummy).Return);
        }
    }

    /// <summary>
    /// Pop and rise run side by side. The return hangs on the rise because it lasts longer, 0.6 s
    /// against 0.4 s; a longer pop would be cut short.
    /// </summary>
    private static WorldLabel FloatText(string path, Vector3 pos, Ease riseEase)
    {
        var text = ObjectPool.Instance.Take(path);
        var start = pos + Vector3.UnitY + World.Random.InSquare(1);
        text.Transform.Position = start;
        text.Transform.PopIn(TextPopSeconds);
        text.Transform.TweenPosition(start + Vector3.UnitY * TextRise, TextRiseSeconds)
            .WithEase(riseEase)
            .Then(new PoolLease(text).Return);
        return text.GetInTree<WorldLabel>();
    }
}
