using static Vestra.Game.AdvDefine;

namespace Vestra.Game;

// The talk that is played before the outcome, for a persuasion that has no story of its own.
public sealed partial class UiPersuasionWindow
{
    const int Exchanges = 3;
    const int AllySlot = 0;
    const int EnemySlot = 1;

    /// <summary>What a unit says that has no lines in the table.</summary>
    const string Silence = "……。";

    /// <summary>Appends the talk's commands and their strings to the two lists.</summary>
    /// <param name="successFlag">Changes nothing: the talk ends before the answer.</param>
    public void createPersuasionAdvData(List<List<int>> dataList, List<string> strList, int bgId, bool successFlag)
    {
        dataList.AddRange([
            [BG_SET, bgId],
            [SOUND_START, 0, SoundManager.BGM_PERSUATION],
            [START],
            [CHARA_SET, AllySlot, unitAlly.getParamCharaId(), 180, 0, 5],
            [CHARA_SET, EnemySlot, unitEnemy.getParamCharaId(), -180, 1, 5],
            [CHARA_ACTIVE_ALL],
            [MESSAGE_WINDOW_OPEN],
        ]);
        for (var i = 0; i < Exchanges; i++)
        {
            TurnTo(unitAlly, AllySlot);
            dataList.Add([TALK_SET_LETTER, Keep(LineOf(unitAlly, UnitLinesPersuasionData.MESSAGE_TALKING_01 + i))]);
            TurnTo(unitEnemy, EnemySlot);
            dataList.Add([TALK_SET_LETTER, Keep(LineOf(unitEnemy, UnitLinesPersuasionData.MESSAGE_TALKED_01 + i))]);
        }

        // The enemy thinks it over, slowly, and no tap hurries it.
        TurnTo(unitEnemy, EnemySlot);
        var pause = Keep("・・・・・");
        dataList.AddRange([
            [TALK_SET_LETTER_EX, pause, 10, 90, 50, 0, pause],
            [TALK_CLEAR],
            [MESSAGE_WINDOW_CLOSE],
            [END],
        ]);

        void TurnTo(UnitObject speaker, int slot)
        {
            var namePlate = slot == AllySlot ? 1 : 0;
            dataList.AddRange([
                [TALK_SET_POS_NAME, namePlate, Keep(speaker.getParamName())],
                [CHARA_ACTIVE, slot],
            ]);
        }

        int Keep(string text)
        {
            strList.Add(text);
            return strList.Count - 1;
        }
    }

    static string LineOf(UnitObject unit, int index)
    {
        if (unit.getParamUnitId() < 0)
            return Silence;
        var id = UnitMasterData.Get(unit.getParamUnitId()).persuationMeesageId;
        var line = UnitLinesPersuasionData.CheckExistingId(id) ? UnitLinesPersuasionData.Get.getLines(id, index) : "";
        return line == "" ? Silence : line;
    }
}
