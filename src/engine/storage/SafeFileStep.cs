namespace Wexo.Engine;

/// <summary>The steps of <see cref="SafeFile.Write"/>, in order.</summary>
public enum SafeFileStep
{
    CreateDraft,
    FillDraft,
    SyncDraft,
    KeepPrevious,
    Publish,
}
