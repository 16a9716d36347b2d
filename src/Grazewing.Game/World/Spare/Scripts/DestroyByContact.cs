namespace Grazewing.Game.World;

/// <summary>Hears its trigger's contacts, and lets them pass.</summary>
public sealed class DestroyByContact : Component, ITriggerListener;
