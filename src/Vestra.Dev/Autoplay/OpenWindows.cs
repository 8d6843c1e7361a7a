namespace Vestra.Dev;

/// <summary>
/// The living dialogs and windows that the autoplayer answers, each kind in scene order. The engine keeps the scene's
/// components by kind, so each lookup costs what it finds rather than a walk of a battle's large scene, and the
/// autoplayer looks several times a second.
/// </summary>
sealed class OpenWindows
{
    public List<ModalDialog> Dialogs { get; } = [];

    public List<DetailPopup> DetailPopups { get; } = [];

    public List<NGUISkillForgetWindow> SkillForgetting { get; } = [];

    public List<ClearPopup> ClearPopups { get; } = [];

    public List<UiVictoryCondition> VictoryConditions { get; } = [];

    /// <summary>Looks again at what is in the scene now.</summary>
    public OpenWindows Look()
    {
        Again(Dialogs);
        Again(DetailPopups);
        Again(SkillForgetting);
        Again(ClearPopups);
        Again(VictoryConditions);
        return this;
    }

    static void Again<T>(List<T> found)
        where T : class
    {
        found.Clear();
        Scenes.FindAll(found);
    }
}
