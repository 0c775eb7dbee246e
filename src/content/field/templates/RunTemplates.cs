/*
 * Registers the pooled rider and the pooled loot. Both keep their collider on the root and their
 * looks in children, so the loot's model can turn and bob without moving the trigger or the card
 * face.
 */
namespace Menagerie.Content;

/// <summary>The keeper in the saddle, and the loot on the ground.</summary>
internal static class RunTemplates
{
    /// <summary>Far enough to collect what has landed in a thicket or on the water.</summary>
    private const float LootReach = 1.9f;

    public static void AddTo(AssetLibrary assets)
    {
        assets.AddPooled(FieldManager.FigurePath, RidingPlayer, count: 1);
        assets.AddPooled(FieldEnemy.DropPath, Loot, count: 6);
    }

    private static SceneObject RidingPlayer()
    {
        var figure = new SceneObject("Riding Player");
        figure.AddChild(PeopleModels.Rider());
        figure.Add(new Body());
        figure.Add(new SphereCollider { Center = new(0, 0.45f, 0), Radius = 0.45f });
        return figure;
    }

    private static SceneObject Loot()
    {
        var loot = new SceneObject("Loot");
        // The sphere's centre is 1 above the ground, so at ground level the reach of 1.9 shrinks
        // to about 1.6.
        loot.Add(new SphereCollider { IsTrigger = true, Center = Vector3.UnitY, Radius = LootReach });

        var model = loot.AddChild("Model", new(0, 0.45f, 0));
        model.Transform.LocalScale = new Vector3(1.5f);
        model.Add(new IdleMotion { Seconds = 2.4f, Sway = new(0, 0.18f, 0), Turns = 1 });
        // Mesh renderer and sprite are both created empty; the drop holds the two references
        // through which they can be filled.
        loot.Add(new FieldItemDrop
        {
            meshFilter = model.Add(new MeshRenderer { BlobRadius = 0.45f }),
            cardRender = loot.AddChild("Card Face", Vector3.UnitY).Add(new WorldSprite()),
        });
        return loot;
    }
}
