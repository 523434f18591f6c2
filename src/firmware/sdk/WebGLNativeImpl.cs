namespace Wexo.FirmWare;

/// <summary>Marks an implementation for web builds, whose typed texts must pass the platform's content check.</summary>
public class WebGLNativeImpl : NativeImpl;
