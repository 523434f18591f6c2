namespace Wexo.Game;

/// <summary>Sends the train by at intervals. One run is the state "pass" of the animator on its node.</summary>
public sealed partial class DenShyaAni : Component;
