namespace Wexo.Engine;

/// <summary>A general argument for a <see cref="Signal"/>: <c>with: landed</c>, or <c>with: { text: landed, number: 2 }</c>.</summary>
public sealed record AnimationCue : IContentValue<AnimationCue>
{
    public string Text { get; set; } = "";
    public int Number { get; set; }

    /// <summary>Seconds from the start of its clip.</summary>
    public float Time { get; set; }

    public static AnimationCue Read(ContentValue value) =>
        value.Kind == ContentKind.Map ? ContentBinder.Fill(new AnimationCue(), value) : new AnimationCue { Text = value.AsText() };
}
