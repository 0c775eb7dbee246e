namespace Menagerie.Engine;

/// <summary>When a hook given to <see cref="World.At"/> runs.</summary>
public enum StartupPhase
{
    /// <summary>Before anything else: statics forget the previous run.</summary>
    Reset,
    CodeLoaded,
    BeforeFirstScene,

    /// <summary>The first scene's components have been created but have not started.</summary>
    AfterFirstScene,
}
