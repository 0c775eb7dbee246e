namespace Menagerie.Engine;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on a skeleton. A frame only advances time; bones are posed when somebody asks.
/// Parameters that no state reads are ignored, and switching the player off rebinds it, so a pooled object comes back clean.
/// </summary>
public sealed class AnimationPlayer(AnimationGraph graph, Skeleton? skeleton = null) : Component, ISkin
{
    private readonly Skeleton skeleton = skeleton ?? Skeleton.None;
    private readonly Matrix4x4[] pose = new Matrix4x4[skeleton?.Count ?? 0];
    private readonly ClipMixer mixer = new(graph.States);
    private readonly List<(SceneObject Socket, int Bone, Vector3 Place)> sockets = [];
    private readonly List<(string Name, Action<float> Apply)> drivenValues = [];
    private int flags;
    private bool isPosed;

    public event Action<string>? ClipEvent;

    /// <summary>The state that is playing or being faded into.</summary>
    public AnimationState State => graph.States[mixer.Current];

    private bool IsBusy => State.IsFinal || (State.On is not null && mixer.Plays < 1);

    public void SetBool(string name, bool value) => flags = value ? flags | graph.FlagOf(name) : flags & ~graph.FlagOf(name);

    /// <summary>Takes effect at once or not at all: a trigger is never kept for later.</summary>
    public void Trigger(string name)
    {
        if (State.IsFinal)
            return;

        if (graph.StartedBy(name) is { } state)
            mixer.FadeTo(state);
        else if (State.Until == name)
            mixer.FadeTo(graph.ChosenBy(flags));
    }

    /// <summary>Goes back to the first state, without a fade, and clears the parameters.</summary>
    public void Rebind()
    {
        flags = 0;
        mixer.Reset();
        isPosed = false;
    }

    /// <summary>Hands the clips' value of that name to <paramref name="apply"/> in every frame in which its clip plays.</summary>
    public void Drive(string name, Action<float> apply) => drivenValues.Add((name, apply));

    /// <summary>Makes a child that follows a bone for as long as it has children of its own.</summary>
    /// <param name="position">Where it is in the mesh as it was built.</param>
    public SceneObject AddSocket(string name, int bone, Vector3 position)
    {
        var socket = Object.AddChild(name, position);
        sockets.Add((socket, bone, position));
        return socket;
    }

    public ReadOnlySpan<Matrix4x4> Pose()
    {
        if (isPosed)
            return pose;

        Span<float> channels = stackalloc float[skeleton.Count * BoneTrack.ChannelCount];
        mixer.AddTo(channels);
        skeleton.Solve(channels, pose);
        isPosed = true;
        return pose;
    }

    internal void Advance(float seconds)
    {
        if (!IsBusy && graph.ChosenBy(flags) is var chosen && chosen != mixer.Current)
            mixer.FadeTo(chosen);

        var (clip, playsBefore) = (State.Clip, mixer.Plays);
        mixer.Advance(seconds);
        isPosed = false;
        MoveSockets();
        DriveValues(clip);
        RaiseEvents(clip, playsBefore, mixer.Plays);
    }

    protected internal override void OnCreate() => mixer.Phase = World.Animation.NextPhase();

    protected internal override void OnEnable() => World.Animation.Players.Add(this);

    protected internal override void OnDisable()
    {
        World.Animation.Players.Remove(this);
        Rebind();
    }

    private void MoveSockets()
    {
        foreach (var (socket, bone, place) in sockets)
        {
            if (socket.Children.Count == 0)
                continue;

            var matrix = Pose()[bone];
            socket.Transform.LocalPosition = Vector3.Transform(place, matrix);
            if (Matrix4x4.Decompose(matrix, out _, out var rotation, out _))
                socket.Transform.LocalRotation = rotation;
        }
    }

    private void DriveValues(Clip clip)
    {
        foreach (var (name, keys) in clip.Values)
        {
            foreach (var driven in drivenValues)
            {
                if (driven.Name == name)
                    driven.Apply(keys.At(mixer.Time));
            }
        }
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        if (clip.Events.Length == 0)
            return;

        var (firstLap, lastLap) = clip.Loops ? ((int)from - 1, (int)to) : (0, 0);
        for (var lap = Math.Max(firstLap, 0); lap <= lastLap; lap++)
        {
            foreach (var (time, tag) in clip.Events)
            {
                if (from <= lap + time && lap + time < to)
                    ClipEvent?.Invoke(tag);
            }
        }
    }
}
