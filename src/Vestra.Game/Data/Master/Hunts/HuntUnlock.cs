namespace Vestra.Game;

/// <summary>A condition that opens something in the forest, with the notice that announces it.</summary>
public abstract class HuntUnlock(IMasterUnlock row)
{
    public const int TypeNone = 0;
    public const int TypeMainSection = 1;
    public const int TypeSubSection = 2;
    public const int TypePlayerLevel = 3;

    public readonly int id = row.id;
    public readonly int unlockType = row.unlock_type;

    /// <summary>The stage id or the player level, by type.</summary>
    public readonly int unlockConditional = row.unlock_conditional;
    public readonly string unlockMessage = row.unlock_message.Replace('@', '\n');

    /// <summary>Whether the condition names a stage and that stage is cleared.</summary>
    public bool IsStageCleared() =>
        unlockType switch
        {
            TypeMainSection => QuestPlayData.Get.GetMainSection(unlockConditional).clearFlg,
            TypeSubSection => QuestPlayData.Get.GetSubSection(unlockConditional).clearFlg,
            _ => false,
        };

    /// <summary>Open from the start or by a cleared stage. The player's level does not count here.</summary>
    public bool IsOpenByStory() => unlockType == TypeNone || IsStageCleared();
}
