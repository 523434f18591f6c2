namespace Wexo.Engine;

/// <summary>A movement that every doll can make. Each list of values is spread evenly over it, and a loop returns to the first.</summary>
internal sealed class DollPose
{
    public float Length { get; set; } = 1;

    public int Frames { get; set; } = 1;

    public bool Loops { get; set; } = true;

    /// <summary>Whether it also answers to its name with 1 or 2 at the end, the two sides of a desk.</summary>
    public bool Sided { get; set; }

    /// <summary>Whether it casts a shadow, which a seated doll leaves to its chair.</summary>
    public bool Stands { get; set; } = true;

    /// <summary>How far the whole doll is lifted.</summary>
    public float[] Rise { get; set; } = [0];

    /// <summary>Degrees for each slot; more swings a hanging limb forwards, and leans the body or head back.</summary>
    public Dictionary<DollSlot, float[]> Turns { get; set; } = [];

    /// <summary>Parts that come with the pose: a mop, a smile.</summary>
    public string Wears { get; set; } = "";

    public Signal[] Signals { get; set; } = [];

    public float RiseAt(int frame) => Sample(Rise, frame);

    public float TurnAt(DollSlot slot, int frame) => Turns.TryGetValue(slot, out float[]? turns) ? Sample(turns, frame) : 0;

    private float Sample(float[] values, int frame)
    {
        float along = Loops ? (float)frame / Frames * values.Length : (float)frame / Math.Max(1, Frames - 1) * (values.Length - 1);
        int before = (int)along;
        return float.Lerp(values[before], values[(before + 1) % values.Length], Ease.InOutSine.At(along - before));
    }
}
