/*
 * Files the listed damage rows under their skill names on the first frame; the dictionary is empty
 * until then.
 */
namespace Regolith.Game.Core.Tables;

/// <summary>The damage rules of the god skills.</summary>
public sealed class GodSkillsSettings : Component
{
    public List<GodSkillSetting> godSkillSettingsList = [];
    public readonly Dictionary<GodSkillName, GodSkillSetting> godSkillSettingsDict = [];

    protected override void OnFirstFrame() =>
        godSkillSettingsList.AddToDict(godSkillSettingsDict, row => row.godSkillName);
}
