/*
 * Assembles a region's portal: the gate, an obstacle that keeps walkers out of the ring, and a
 * FieldPortal that receives the start point and the whirl. The start point lies about 3.2 from the
 * portal's origin, well within the detection radius of 6.5.
 */
namespace Menagerie.Content;

internal static class PortalTemplate
{
    public static SceneObject Build(Region region)
    {
        var portal = new SceneObject($"{region.Name} Portal");
        portal.AddChild(PortalModels.Gate.Place(Vector3.Zero));
        portal.Add(new NavObstacle { Center = PortalModels.RingCenter, Size = new(3.8f, 4, 1.2f) });
        portal.Add(new FieldPortal
        {
            guid = region.PortalGuid,
            startPos = portal.AddChild("Start", new(1.8f, 0, -2.6f)).Transform,
            effect = AddWhirl(portal, region.PortalGlow),
            detectRadius = 6.5f,
        });
        return portal;
    }

    private static SceneObject AddWhirl(SceneObject portal, Color glow)
    {
        var whirl = portal.AddChild("Whirl", PortalModels.RingCenter);
        // The quarter turn stands the whirl upright, and Lean tilts it to match the gate.
        whirl.Transform.LocalRotation = Rotations.Euler(PortalModels.Lean - 90, 0, 0);
        whirl.Add(
            new MeshRenderer { Mesh = PortalModels.Whirl, Materials = [new() { Shading = Shading.Glow, BaseColor = glow }] });
        whirl.Add(new IdleMotion { Seconds = 3, Turns = 1 });
        // Negative gravity makes the sparks rise; at 7 a second and a life of 1.4, about ten are
        // alive at once.
        whirl.Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 7,
            ConeAngle = 85,
            Radius = 1.3f,
            Life = 1.4f,
            Speed = 0.6f,
            Gravity = -1,
            Size = new(0.25f, 0.5f),
            Sprite = CombatEffects.Twinkle,
            Colors = [glow, Color.White],
        });
        return whirl;
    }
}
