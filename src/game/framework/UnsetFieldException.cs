using System.Runtime.CompilerServices;

namespace Menagerie.Game;

/// <summary>
/// A field was read before it was set. It guards the fields that cannot be <c>required</c>: one end of a link that goes both
/// ways, and what an <c>Init</c> call supplies.
/// </summary>
internal sealed class UnsetFieldException([CallerMemberName] string name = "") : InvalidOperationException($"{name} has not been set.");
