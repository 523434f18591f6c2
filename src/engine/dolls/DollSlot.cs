namespace Wexo.Engine;

/// <summary>The places of a paper doll that parts draw on, from back to front. It faces left, so its far limbs are the left ones.</summary>
public enum DollSlot
{
    Shadow,

    /// <summary>Behind the body: a cape, a tail.</summary>
    Back,

    /// <summary>Moves with the head, behind the body: long hair.</summary>
    Nape,
    FarArm,
    FarLeg,
    NearLeg,
    Body,
    Head,

    /// <summary>Like <see cref="Mouth"/>, drawn only by the last part that has it.</summary>
    Eyes,
    Mouth,
    Hair,
    Hat,
    NearArm,
}
