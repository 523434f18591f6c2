using SkiaSharp;

namespace Wexo.Engine;

/// <summary>
/// A paper doll: the clips of every pose, facing left, and its portraits. Pictures are painted when they are first seen. Every doll
/// that a play meets stays, so it keeps what it wears once for each pose, and a picture only which frame of a pose it shows.
/// </summary>
public sealed class Doll
{
    /// <summary>Design pixels for each unit of a doll, which makes a person a unit and a half tall in the world.</summary>
    private const float WorldScale = 2.3f;
    private const float HeadSize = 128;
    private const float CloseUpSize = 400;

    /// <summary>The share of a picture that a whole animal takes up.</summary>
    private const float AnimalShare = 0.96f;
    private const string PortraitPose = "portrait";

    private static readonly Vector2 BustSize = new(220, 240);
    private static readonly Vector2 FigureSize = new(340, 480);

    private readonly DollLibrary _library;
    private readonly List<(DollPart Part, Color Colour)> _worn;
    private readonly Dictionary<DollPose, Clip> _clips = [];
    private readonly Dictionary<DollPose, DollFrame.Outfit> _outfits = [];

    internal Doll(DollLibrary library, string name, List<(DollPart Part, Color Colour)> worn)
    {
        (_library, Name, _worn) = (library, name, worn);
        Clips = new ClipSet(library.Poses.Keys, state => ClipOf(library.Poses[state]));
    }

    public string Name { get; }

    /// <summary>Flip-books of the "sprite" of the animator's node, by pose.</summary>
    public ClipSet Clips { get; }

    private DollFrame Still => FrameOf(_library.Poses[PortraitPose], 0);

    /// <summary>The head on a round plate.</summary>
    public Sprite Head()
    {
        Rect face = _worn[0].Part.Face;
        Color plate = Color.Lerp(_worn.LastOrDefault(each => each.Part.Lends == "top", _worn[0]).Colour, Color.White, 0.68f);
        return Sprite.Painted($"head_{Name}", SKRect.Create(-HeadSize / 2, -HeadSize / 2, HeadSize, HeadSize), canvas =>
        {
            using SKRoundRect disc = new(SKRect.Create(-HeadSize / 2, -HeadSize / 2, HeadSize, HeadSize), HeadSize / 2);
            canvas.ClipRoundRect(disc, antialias: true);
            canvas.DrawColor(plate.ToArgb(), SKBlendMode.SrcOver);
            canvas.Scale(HeadSize / face.Width);
            canvas.Translate(-face.Centre.X, -face.Centre.Y);
            Still.Paint(canvas);
        });
    }

    /// <summary>From the hips up, standing on the picture's lower edge. An animal is shown whole, in a square.</summary>
    public Sprite Bust() => Portrait("bust", BustSize, scale: 3.7f, bottom: _worn[0].Part.Joints![DollSlot.Body].Y - 2);

    public Sprite Figure() => Portrait("figure", FigureSize, scale: 5.5f, bottom: 7);

    /// <summary>Two clips for an <see cref="Image"/>, all of whose frames share one square: a resting pose, and an act that returns to it.</summary>
    public ClipSet CloseUp(string rest, string act, int rounds)
    {
        SKRect room = FramesOf(rest).Concat(FramesOf(act)).Select(frame => FrameOf(frame.Pose, frame.Index).Bounds).Aggregate(SKRect.Union);
        return new ClipSet([rest, act], state =>
        {
            Sprite[] frames = [.. FramesOf(state).Select(frame => Fitted(Name, new Vector2(CloseUpSize), frame.Pose, frame.Index, room))];
            int times = state == act ? rounds : 1;
            float length = _library.Poses[state].Length * times;
            Clip book = Clip.FlipBook([.. Enumerable.Repeat(frames, times).SelectMany(round => round)], length);
            return new Clip(length, book.Tracks) { Loops = state == rest, Next = state == act ? rest : null };
        });

        IEnumerable<(DollPose Pose, int Index)> FramesOf(string pose) =>
            Enumerable.Range(0, _library.Poses[pose].Frames).Select(index => (_library.Poses[pose], index));
    }

    /// <summary>One frame of a pose, at its size in the world, with the feet as its pivot.</summary>
    public Sprite Frame(string pose, int frame = 0) => WorldSprite(_library.Poses[pose], frame);

    private Sprite Fitted(string name, Vector2 size, DollPose pose, int index, SKRect room) =>
        Sprite.Painted(name, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), canvas =>
        {
            canvas.Scale(AnimalShare * MathF.Min(size.X / room.Width, size.Y / room.Height));
            canvas.Translate(-room.MidX, -room.MidY);
            FrameOf(pose, index).Paint(canvas);
        });

    private Sprite Portrait(string kind, Vector2 size, float scale, float bottom)
    {
        if (_worn[0].Part.IsAnimal) return Fitted($"{kind}_{Name}", new Vector2(size.X), _library.Poses[PortraitPose], 0, Still.Bounds);

        return Sprite.Painted($"{kind}_{Name}", SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), canvas =>
        {
            DollFrame frame = Still;
            canvas.Translate(0, size.Y / 2);
            canvas.Scale(MathF.Min(scale, size.Y / (bottom - frame.Bounds.Top)));
            canvas.Translate(0, -bottom);
            frame.Paint(canvas);
        });
    }

    private Clip ClipOf(DollPose pose)
    {
        if (_clips.TryGetValue(pose, out Clip? made)) return made;
        Clip book = Clip.FlipBook([.. Enumerable.Range(0, pose.Frames).Select(frame => WorldSprite(pose, frame))], pose.Length);
        return _clips[pose] = new Clip(pose.Length, book.Tracks) { Loops = pose.Loops, Signals = pose.Signals };
    }

    private Sprite WorldSprite(DollPose pose, int index)
    {
        SKRect bounds = SKRectI.Ceiling(SKMatrix.CreateScale(WorldScale, WorldScale).MapRect(FrameOf(pose, index).Bounds), outwards: true);
        return Sprite.Painted(Name, bounds, canvas =>
        {
            canvas.Scale(WorldScale);
            FrameOf(pose, index).Paint(canvas);
        });
    }

    private DollFrame FrameOf(DollPose pose, int index)
    {
        if (!_outfits.TryGetValue(pose, out DollFrame.Outfit? outfit))
        {
            List<(DollPart Part, Color Colour)> brought = _library.PartsOf(pose);
            _outfits[pose] = outfit = DollFrame.Dress(
                [.. _worn.Concat(brought).OrderBy(each => each.Part.Rank)], pose, [.. brought.Select(each => each.Part)]);
        }

        return new(outfit, pose, index);
    }
}
