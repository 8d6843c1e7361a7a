/*
 * Checks the scripts that the quest hub builds for its advisory stories, without playing them. A
 * script is a list of commands, each a list of numbers led by its code, beside a list of strings.
 * Build fills both from one builder method, and the tests compare codes, arguments and texts.
 */
using static Vestra.Game.AdvDefine;

namespace Vestra.Tests;

public sealed class AdvisoryScenesTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void TheFullStorageSceneMentionsTheGoldShopOnlyWhileTheStorageCanGrow(bool atCap, int messages)
    {
        UserVestraData.Get().boxItemMax = atCap ? DefineData.MAXNUM_BOX_ITEM : DefineData.MAXNUM_BOX_ITEM - 10;
        var (commands, strings) = Build((hub, c, s) => hub.createStorageOverAdvData(c, s));

        Assert.Equal("アン", strings[0]);
        Assert.Equal(messages, commands.Count(command => command[0] == TALK_SET_LETTER));
        // String 0 is the speaker's name and each message adds one: three strings while the
        // storage can grow, two at the cap.
        Assert.Equal(messages + 1, strings.Count);
    }

    [Fact]
    public void AForestSceneSetsDozTwiceAndSpeaksItsLinesInOrder()
    {
        var (commands, strings) = Build((hub, c, s) => hub.createFirstHuntAdvData(c, s));

        Assert.Equal(
            [
                BG_SET,
                START,
                CHARA_SET,
                CHARA_SET,
                MESSAGE_WINDOW_OPEN,
                TALK_SET_POS_NAME,
                TALK_SET_LETTER,
                TALK_SET_LETTER,
                TALK_SET_LETTER,
                TALK_CLEAR,
                MESSAGE_WINDOW_CLOSE,
                END,
            ],
            commands.Select(command => command[0])
        );
        Assert.Equal([10003], commands[0][1..]);
        Assert.Equal([0, 5009, 0, 0, 5], commands[2][1..]);
        // The first argument counts 1, 2, 3 because string 0 holds the name, so the lines are
        // spoken in the order of the string list.
        Assert.Equal([1, 2, 3], commands.Where(command => command[0] == TALK_SET_LETTER).Select(command => command[1]));
        Assert.Equal("doz", strings[0]);
        Assert.StartsWith("この前は", strings[1]);
    }

    static (List<List<int>>, List<string>) Build(Action<QuestSelectManager, List<List<int>>, List<string>> builder)
    {
        var (commands, strings) = (new List<List<int>>(), new List<string>());
        builder(new QuestSelectManager(), commands, strings);
        return (commands, strings);
    }
}
