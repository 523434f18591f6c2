namespace Wexo.Game;

/// <summary>The models of one tower, each built and painted once however often it is placed.</summary>
internal sealed class ModelKit(IsoLibrary models)
{
    private readonly Dictionary<string, IsoModel> _built = [];
    private readonly Dictionary<string, (IReadOnlyList<IsoPoint> Points, Rect[] InTheWay)> _furniture = [];
    private readonly Dictionary<string, Rect> _footprints = [];
    private readonly Dictionary<IsoPicture, Sprite> _sprites = [];

    public IsoLibrary Models => models;

    public IsoModel Model(Prop prop)
    {
        string request = prop.Request.AsText();
        return _built.TryGetValue(request, out IsoModel? model) ? model : _built[request] = models.Build(prop.Request);
    }

    /// <summary>
    /// The points of a piece of furniture and the ground under what of it is in people's way. Furniture is drawn from assets of its
    /// own, so the tower keeps only these of its models.
    /// </summary>
    public (IReadOnlyList<IsoPoint> Points, Rect[] InTheWay) Furniture(IsoRecipe kind, int level, IsoFacing facing)
    {
        string request = $"{kind.Name} level={level} facing={facing}";
        if (_furniture.TryGetValue(request, out var facts)) return facts;
        IsoModel model = models.Build(request);
        return _furniture[request] = (model.Points, [.. model.Whole.Footprints(Obstacles.Ankle, Obstacles.Chest)]);
    }

    /// <summary>The tiles under it.</summary>
    public Rect FootprintOf(Prop prop)
    {
        string request = prop.Request.AsText();
        if (!_footprints.TryGetValue(request, out Rect area))
        {
            _footprints[request] = area = Model(prop).Whole.Footprints(float.MinValue, float.MaxValue).Aggregate((a, b) => a.Union(b));
        }

        return new Rect(area.Min + prop.At, area.Size);
    }

    /// <summary>What it covers of the street, in world units from the origin.</summary>
    public Rect BoundsOf(Prop prop) => Mosaic.BoundsOf(Model(prop).Whole, Storey.Offset(prop.At));

    public Sprite SpriteOf(IsoPicture picture, string name) =>
        _sprites.TryGetValue(picture, out Sprite? sprite) ? sprite : _sprites[picture] = picture.ToSprite(name);

    /// <summary>Adds a sprite for each piece that stands, and lays the rest, shadows included, on a mosaic if there is one.</summary>
    public void Stand(Prop prop, Vector3 position, Node parent, Mosaic? ground = null, int order = IsoSprites.StandingOrder)
    {
        foreach (IsoPiece piece in Model(prop).Pieces)
        {
            if (piece.Name == IsoPiece.Ground)
            {
                ground?.Add(piece.Picture, position);
                continue;
            }

            (Sprite sprite, float foot) = (SpriteOf(piece.Picture, prop.Name), Iso.ToWorld(piece.Foot).Y);
            parent.Mark(prop.Name, position).Add(new WorldSprite { Sprite = sprite, Order = order, FootOffset = foot });
        }
    }
}
