using static Vestra.Game.AdvDefine;

namespace Vestra.Game;

// The operands of the story commands, by their names in the story command table.
public sealed partial class AdvManager
{
    /// <summary>The commands that take a time and nothing else.</summary>
    [Operands(typeof(AdvDefine), WAIT_SET, CHARA_DELETE_ALL, VIB_ON)]
    readonly struct Timed(IReadOnlyList<int> p)
    {
        public int Time => p[1];
    }

    /// <summary>The fades that uncover the screen or the background.</summary>
    [Operands(typeof(AdvDefine), SCREEN_FADE_IN, BG_FADE_IN)]
    readonly struct FadeIn(IReadOnlyList<int> p)
    {
        public int Time => p[1];
    }

    /// <summary>The fades that cover the screen or the background with a colour.</summary>
    [Operands(typeof(AdvDefine), SCREEN_FADE_OUT, BG_FADE_OUT)]
    readonly struct FadeOut(IReadOnlyList<int> p)
    {
        public int Time => p[1];
        public int Color => p[2];
    }

    /// <summary>Also read ahead of the story, for the portraits it loads.</summary>
    [Operands(typeof(AdvDefine), CHARA_SET, CHARA_SET_2)]
    internal readonly struct CharaSet(IReadOnlyList<int> p)
    {
        public int Portrait => p[1];
        public int Chara => p[2];
        public int X => p[3];
        public int Mirror => p[4];
        public int Time => p[5];
    }

    /// <summary>What chara_set_2 adds to chara_set.</summary>
    [Operands(typeof(AdvDefine), CHARA_SET_2)]
    readonly struct CharaSet2(IReadOnlyList<int> p)
    {
        public int Percent => p[6];
    }

    /// <summary>The commands for a portrait on stage, which name it first.</summary>
    [Operands(
        typeof(AdvDefine),
        CHARA_SET_POS,
        CHARA_SET_MOVE,
        CHARA_SET_MOVE_2,
        CHARA_SET_DIR,
        CHARA_SET_ORDER,
        CHARA_SET_ALPHA,
        CHARA_DELETE,
        CHARA_ACTIVE
    )]
    readonly struct OfPortrait(IReadOnlyList<int> p)
    {
        public int Portrait => p[1];
    }

    [Operands(typeof(AdvDefine), CHARA_SET_POS)]
    readonly struct CharaSetPos(IReadOnlyList<int> p)
    {
        public int X => p[2];
    }

    [Operands(typeof(AdvDefine), CHARA_SET_MOVE, CHARA_SET_MOVE_2)]
    readonly struct CharaSetMove(IReadOnlyList<int> p)
    {
        public int X => p[2];
        public int Time => p[3];
    }

    [Operands(typeof(AdvDefine), CHARA_SET_DIR)]
    readonly struct CharaSetDir(IReadOnlyList<int> p)
    {
        public int Mirror => p[2];
    }

    [Operands(typeof(AdvDefine), CHARA_SET_ALPHA)]
    readonly struct CharaSetAlpha(IReadOnlyList<int> p)
    {
        public int Percent => p[2];
    }

    [Operands(typeof(AdvDefine), CHARA_DELETE)]
    readonly struct CharaDelete(IReadOnlyList<int> p)
    {
        public int Time => p[2];
    }

    /// <summary>The commands that show a text and nothing before it.</summary>
    [Operands(typeof(AdvDefine), TALK_SET_LETTER, TALK_SET_LETTER_EX, PLACE_SET_NAME)]
    readonly struct OfText(IReadOnlyList<int> p)
    {
        public int Text => p[1];
    }

    [Operands(typeof(AdvDefine), TALK_SET_LETTER_EX)]
    readonly struct TalkSetLetterEx(IReadOnlyList<int> p)
    {
        public int Start => p[2];
        public int Letter => p[3];
        public int Line => p[4];
        public int TapEnds => p[5];
    }

    [Operands(typeof(AdvDefine), TALK_SET_POS_NAME)]
    readonly struct TalkSetPosName(IReadOnlyList<int> p)
    {
        public int Slot => p[1];
        public int Text => p[2];
    }

    /// <summary>
    /// sound_start and sound_start_se share a code, and the kind tells music from an effect. Also read ahead of the
    /// story, for the sounds it loads.
    /// </summary>
    [Operands(typeof(AdvDefine), SOUND_START, SOUND_SET_FIELD)]
    internal readonly struct SoundStart(IReadOnlyList<int> p)
    {
        public int Kind => p[1];
        public int Sound => p[2];
    }

    /// <summary>Also read ahead of the story, for the pictures it loads.</summary>
    [Operands(typeof(AdvDefine), BG_SET)]
    internal readonly struct BgSet(IReadOnlyList<int> p)
    {
        public int Background => p[1];
    }

    [Operands(typeof(AdvDefine), IMAGE_SET)]
    readonly struct ImageSet(IReadOnlyList<int> p)
    {
        public int Weapon => p[1];
        public int X => p[2];
        public int Y => p[3];
    }

    [Operands(typeof(AdvDefine), SCREEN_SHAKE)]
    readonly struct ScreenShake(IReadOnlyList<int> p)
    {
        public int Height => p[1];
        public int Time => p[2];
        public int Swings => p[3];
    }

    [Operands(typeof(AdvDefine), SCREEN_SHAKE_2)]
    readonly struct ScreenShake2(IReadOnlyList<int> p)
    {
        public int Height => p[1];
        public int Period => p[2];
        public int On => p[3];
    }
}
