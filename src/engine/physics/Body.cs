namespace Menagerie.Engine;

/// <summary>
/// Marks an object as one that sets off triggers. When not kinematic it also falls, tumbles and comes to rest on the fixed
/// collider below it, or at height 0 where there is none. Bodies weigh 1 and pass through each other.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float FastestSpin = 7;
    private const float Bounciness = 0.25f;
    private const float SlowestBounce = 2;
    private const float GroundDrag = 12;
    private const float ToppleRate = 10;
    private const float RestSpeed = 0.02f;

    private Vector3 velocity;
    private Vector3 spin;
    private bool hasTumbled;

    /// <summary>A kinematic body goes only where its transform is put. Changing this stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            (velocity, spin, hasTumbled) = (default, default, false);
            Wake();
        }
    } = true;

    /// <summary>Adds to the velocity. A kinematic body ignores it.</summary>
    public void Push(Vector3 impulse)
    {
        velocity += impulse;
        Wake();
    }

    /// <summary>
    /// Adds to the spin, in radians a second about the vector's direction. A body that has spun ends up on its side.
    /// </summary>
    public void Spin(Vector3 torque)
    {
        spin = (spin + torque).Limited(FastestSpin);
        hasTumbled |= !spin.IsNearlyZero();
        Wake();
    }

    /// <summary>Plays one physics step, and tells whether the body is still in motion.</summary>
    internal bool Step(float seconds)
    {
        var collider = Object.FindInTree<Collider>(includeInactive: false);
        var middle = collider?.Measure().Center ?? Transform.Position;
        var floor = World.Physics.FloorBelow(middle);

        velocity.Y -= Gravity * seconds;
        TurnAbout(middle, spin * seconds);
        Transform.Position += velocity * seconds;

        var depth = floor - (collider?.WorldBounds.Min.Y ?? Transform.Position.Y);
        if (depth < 0)
            return true;

        Transform.Position += Vector3.UnitY * depth;
        Land(seconds);
        return velocity.Length() > RestSpeed || spin.Length() > RestSpeed;
    }

    protected internal override void OnEnable() => Wake();

    protected internal override void OnDisable() => World.Physics.Falling.Remove(this);

    private void Wake()
    {
        if (!IsRunning)
            return;

        if (IsKinematic)
            World.Physics.Falling.Remove(this);
        else
            World.Physics.Falling.Add(this);
    }

    private void TurnAbout(Vector3 pivot, Vector3 radians)
    {
        if (radians.IsNearlyZero())
            return;

        var turn = Quaternion.CreateFromAxisAngle(radians.Direction(), radians.Length());
        Transform.Position = pivot + turn.Rotate(Transform.Position - pivot);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }

    private void Land(float seconds)
    {
        var rebound = velocity.Y < -SlowestBounce ? -velocity.Y * Bounciness : MathF.Max(0, velocity.Y);
        var slowing = rebound > 0 ? Bounciness * 2 : MathF.Exp(-GroundDrag * seconds);
        velocity = velocity.Flat() * slowing + Vector3.UnitY * rebound;
        if (!hasTumbled)
            return;

        var up = Transform.Up;
        var lying = up.Flat().IsNearlyZero() ? Transform.Forward : up.Flat().Direction();
        spin = (Vector3.Cross(up, lying) * ToppleRate).Limited(FastestSpin);
    }
}
