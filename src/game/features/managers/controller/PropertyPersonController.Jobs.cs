/*
 * Maps a manager's job to the entity type under which the character is created and later looked
 * up. A job without a line of its own counts as a Fixer.
 */
using static Wexo.Game.EnumDefine;

namespace Wexo.Game;

// Which kind of person does which job.
public sealed partial class PropertyPersonController
{
    public static EntityType EntityTypeByPEJobType(EPEJobType jobType) => jobType switch
    {
        EPEJobType.IncomeManager => EntityType.OnlineManager,
        EPEJobType.OfflineManager => EntityType.OfflineManager,
        EPEJobType.Canteen => EntityType.Canteen,
        EPEJobType.Cleaner => EntityType.Cleaner,
        EPEJobType.Coffee => EntityType.Coffee,
        EPEJobType.Gamer => EntityType.Gamer,
        EPEJobType.Gym => EntityType.Gym,
        EPEJobType.Park => EntityType.Park,
        _ => EntityType.Fixer,
    };
}
