using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The operands of the opcodes that attach stories and their consequences, by their names in the map command table.
// A story is numbered from 1, so that 0 stands for none.
public abstract partial class BattleMapController
{
    [Operands(typeof(MapEventDefine), ADV_EVENT_TALK)]
    readonly struct AdvEventTalk(List<int> p)
    {
        public int Talker => p[1];
        public int Partner => p[2];
        public int Chance => p[3];
        public int Story => p[4];
        public int Otherwise => p[5];
    }

    /// <summary>A persuasion by any unit; files before the chance for an owned unit lay these out otherwise.</summary>
    [Operands(typeof(MapEventDefine), ADV_EVENT_PERSUASION, TIRGGER_SET_EVENT_PERSUASION)]
    readonly struct AdvEventPersuasion(List<int> p)
    {
        public int Actor => p[1];
        public int Chance => p[2];
        public int ChanceIfOwned => p[3];
        public int Tries => p[4];
        public int Money => p[5];
    }

    /// <summary>A persuasion by a given unit, whose success and failure play stories.</summary>
    [Operands(typeof(MapEventDefine), ADV_EVENT_PERSUASION_2, ADV_EVENT_PERSUASION_3_vol1)]
    readonly struct PersuasionByStory(List<int> p)
    {
        public int Actor => p[1];
        public int By => p[2];
        public int Chance => p[3];
        public int Tries => p[4];
        public int OnFail => p[5];
        public int Story => p[6];
        public int FailStory => p[7];
    }

    [Operands(typeof(MapEventDefine), ADV_EVENT_PERSUASION_3_vol1)]
    readonly struct AdvEventPersuasion3Vol1(List<int> p)
    {
        public int Favourite => p[8];
        public int FavouriteChance => p[9];
    }

    [Operands(typeof(MapEventDefine), ADV_EVENT_PERSUASION_3_vol2)]
    readonly struct AdvEventPersuasion3Vol2(List<int> p)
    {
        public int FailAfter => p[1];
        public int Story2 => p[2];
        public int FailStory2 => p[3];
        public int FailStory3 => p[4];
    }

    /// <summary>After their rectangle, the story of the cells, and for a destination the unit that it waits for.</summary>
    [Operands(typeof(MapEventDefine), ADV_EVENT_CALL_PC, ADV_EVENT_DESTINATION_PC)]
    readonly struct StoryArea(List<int> p)
    {
        public int Story => p[5];
    }

    [Operands(typeof(MapEventDefine), ADV_EVENT_DESTINATION_PC)]
    readonly struct AdvEventDestinationPc(List<int> p)
    {
        public int Unit => p[6];
    }

    [Operands(typeof(MapEventDefine), ADV_EVENT_DEAD_NPC)]
    readonly struct AdvEventDeadNpc(List<int> p)
    {
        public int Actor => p[1];
        public int Story => p[2];
    }

    [Operands(typeof(MapEventDefine), ADV_EVENT_REWARD_ITEM)]
    readonly struct AdvEventRewardItem(List<int> p)
    {
        public int Story => p[1];
        public int Treasure => p[2];
    }

    /// <summary>The stories after which a trigger runs.</summary>
    [Operands(typeof(MapEventDefine), ADV_EVENT_REWARD_PC, TRIGGER_CALL_ADV_AFTER)]
    readonly struct StoryThenTrigger(List<int> p)
    {
        public int Story => p[1];
        public int Trigger => p[2];
    }

    /// <summary>The stories after which a unit on the map joins or retreats.</summary>
    [Operands(typeof(MapEventDefine), ADV_EVENT_REWARD_NPC, ADV_EVENT_TETTAI_NPC)]
    readonly struct StoryThenActor(List<int> p)
    {
        public int Story => p[1];

        /// <summary>The last operand, however many the file's version gives the opcode.</summary>
        public int Actor => p[^1];
    }
}
