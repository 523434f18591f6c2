namespace Wexo.FirmWare;

/// <summary>Hosts the routines of code that is no component: <c>CoroutineManager.Instance.StartRoutine(Steps())</c>.</summary>
public sealed class CoroutineManager : SingletonBehaviour<CoroutineManager>;
