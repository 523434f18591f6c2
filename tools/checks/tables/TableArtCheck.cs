using System.Reflection;
using Newtonsoft.Json;

namespace Wexo.Tools;

/// <summary>Every sprite, sound, character and other asset that a table names exists.</summary>
internal sealed class TableArtCheck : TableCheck
{
    protected override void Examine()
    {
        Atlas[] atlases = [.. Assets.Builtin.Rule<AtlasRule>().All(Assets.Builtin)];
        foreach (var cell in Cells<SpriteNameAttribute>())
        {
            Look(cell.Row, cell.Column, name => atlases.Any(atlas => atlas.Find(name) is not null));
        }

        foreach (var cell in Cells<AssetNameAttribute>())
        {
            Look(cell.Row, cell.Column, name => Assets.Builtin.Find(string.Format(cell.Mark.Path, name)) is not null);
        }

        tGlobal night = Global(GlobalId.NightVisitorCharacter);
        bool drawn = Assets.Builtin.Find(string.Format(AssetNameAttribute.Character, night.strValue)) is not null;
        Require(night, drawn, $"it names '{night.strValue}', which is missing");
        LookAll(GlobalId.MoodIcons, name => atlases.Any(atlas => atlas.Find(name) is not null));
        LookAll(GlobalId.CollectionCovers, name => Assets.Builtin.Find($"UI/Texture/{name}") is not null);
        LookAll(GlobalId.ManagerQualityEffects, name => Assets.Builtin.Find($"Effect/Prefabs/{name}.prefab") is not null);
    }

    /// <summary>Follows a global row whose text is a list of names.</summary>
    private void LookAll(uint global, Func<string, bool> exists)
    {
        foreach (string name in JsonConvert.DeserializeObject<string[]>(Global(global).strValue) ?? [])
        {
            Require(Global(global), exists(name), $"it names '{name}', which is missing");
        }
    }

    private void Look(TableItem row, FieldInfo column, Func<string, bool> exists)
    {
        // A name may leave a place for the boss's id; the first boss stands for both.
        string name = ((string)column.GetValue(row)!).Replace("{0}", "0");
        if (name.Length == 0) return;
        Require(row, exists(name), $"{column.Name} names '{name}', which is missing");
    }
}
