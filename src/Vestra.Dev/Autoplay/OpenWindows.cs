namespace Vestra.Dev;

/// <summary>
/// The living dialogs and windows that the autoplayer answers, each kind in scene order, found in one walk of the
/// scene: a battle's scene is large, and the autoplayer looks several times a second.
/// </summary>
sealed class OpenWindows
{
    readonly List<Component> living = [];

    public List<ModalDialog> Dialogs { get; } = [];

    public List<DetailPopup> DetailPopups { get; } = [];

    public List<NGUISkillForgetWindow> SkillForgetting { get; } = [];

    public List<ClearPopup> ClearPopups { get; } = [];

    public List<UiVictoryCondition> VictoryConditions { get; } = [];

    /// <summary>Looks again at what is in the scene now.</summary>
    public OpenWindows Look()
    {
        Scenes.FindAll(living);
        Dialogs.Clear();
        DetailPopups.Clear();
        SkillForgetting.Clear();
        ClearPopups.Clear();
        VictoryConditions.Clear();
        foreach (var component in living)
            switch (component)
            {
                case ModalDialog dialog:
                    Dialogs.Add(dialog);
                    break;
                case DetailPopup popup:
                    DetailPopups.Add(popup);
                    break;
                case NGUISkillForgetWindow forget:
                    SkillForgetting.Add(forget);
                    break;
                case ClearPopup popup:
                    ClearPopups.Add(popup);
                    break;
                case UiVictoryCondition conditions:
                    VictoryConditions.Add(conditions);
                    break;
            }
        living.Clear();
        return this;
    }
}
