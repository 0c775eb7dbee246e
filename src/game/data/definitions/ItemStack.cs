namespace Menagerie.Game;

/// <summary>One requirement of a field pay pad.</summary>
internal sealed record ItemStack(ItemScriptable Item, int Count);
