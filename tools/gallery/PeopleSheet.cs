/*
 * Loads the dolls named by the library and lays their sprites out in grids: idle poses in pages,
 * then heads, a few portraits and the poses of one doll. Draw picks the sprites and the size of
 * the cells, and Save works out the number of rows and stands each sprite in its cell.
 */
using SkiaSharp;

namespace Wexo.Tools;

/// <summary>The whole cast, their portraits, and one of them in every pose.</summary>
internal sealed class PeopleSheet : Sheet
{
    private static readonly SKColor Floor = new(0xdd, 0xe8, 0xf5);

    public override void Draw(Gallery gallery)
    {
        List<Doll> cast = [.. DollLibrary.Names(Assets.Builtin).Select(name => Assets.Load<Doll>(DollLibrary.Prefix + name))];
        // A full page of 120 in 20 columns makes 6 rows, a canvas of 2000 by 1140.
        foreach ((int page, Doll[] dolls) in cast.Chunk(120).Index())
        {
            Save(gallery, $"cast-{page + 1}", 20, new Vector2(100, 190), [.. dolls.Select(doll => doll.Frame("idle"))]);
        }

        Save(gallery, "heads", 20, new Vector2(132), [.. cast.Select(doll => doll.Head())]);
        Doll[] few = [.. cast.Where((_, i) => i % 38 == 0)];
        // With as many columns as dolls, the busts fill the first row and each figure falls
        // directly below its bust.
        Save(gallery, "portraits", few.Length, new Vector2(340, 480), [.. few.Select(doll => doll.Bust()), .. few.Select(doll => doll.Figure())]);

        Doll model = Assets.Load<Doll>(DollLibrary.Prefix + "nanmishu");
        // States may share a clip, hence Distinct. Each clip gives its first and middle keys: 0
        // and 4 of nine.
        IEnumerable<Sprite> frames = model.Clips.States.Select(state => model.Clips.Find(state)!).Distinct()
            .SelectMany(clip => new[] { 0, clip.Tracks[0].Keys.Count / 2 }.Select(frame => (Sprite)clip.Tracks[0].Keys[frame].Value!));
        Save(gallery, "poses", 12, new Vector2(150, 200), [.. frames]);
    }

    // Each picture stands on the middle of its cell's lower edge.
    private static void Save(Gallery gallery, string name, int columns, Vector2 cell, Sprite[] sprites) =>
        gallery.Save($"people/{name}", (int)cell.X * columns, (int)cell.Y * ((sprites.Length + columns - 1) / columns), canvas =>
        {
            canvas.Clear(Floor);
            foreach ((int i, Sprite sprite) in sprites.Index())
            {
                // The row is counted from 1 to reach the lower edge: sprite 25 of 20 columns
                // stands at 5.5 cells across and 2 down.
                Vector2 foot = cell * new Vector2((i % columns) + 0.5f, (i / columns) + 1);
                sprite.Texture.PaintInto(
                    canvas, SKRect.Create(foot.X - (sprite.Pivot.X * sprite.Size.X), foot.Y - sprite.Size.Y, sprite.Size.X, sprite.Size.Y));
            }
        });
}
