namespace Wexo.Game;

/// <summary>The camera stops following the delivery vehicle (ends a guide cut-scene step).</summary>
public sealed class DeliveryCameraFollowRemoveEvent : Event;
