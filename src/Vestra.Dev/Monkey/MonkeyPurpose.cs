using static Vestra.Game.SceneTitleManager;

namespace Vestra.Dev;

/// <summary>
/// The monkey's moves with a purpose, enough to get through the game: the title as an agreeable new player answers it,
/// on the hub the newest stage and its start, in battle the autoplayer's choice, and elsewhere the way back.
/// </summary>
public sealed class MonkeyPurpose(GameHost host, Random random)
{
    /// <summary>Of the stage plates in reach, the newest is taken this often, and any other the rest of the time.</summary>
    const double NewestStage = 0.75;

    AutoplayPolicy battle = new(host);

    /// <summary>The next move, or null when the game is busy or nothing suggests itself.</summary>
    public MonkeyMove? Next()
    {
        if (Name() is { } typing)
            return typing;
        var move = Scenes.Current switch
        {
            DefineData.SCENE_TITLE => Title(),
            DefineData.SCENE_QUEST_SELECT => Hub(),
            DefineData.SCENE_BATTLE_FIELD => Battle(),
            _ => AutoplayPolicy.Dialog() ?? Story() ?? TapOn("戻る", "goes back"),
        };
        return move == null ? null : MonkeyMove.Of(move);
    }

    AutoplayMove? Title()
    {
        if (Scenes.FindAll<SceneTitleManager>().Find(each => each.IsRunning) is not { } title)
            return null;
        if (title.state == STATE_NAME_INPUT && TextField.Focused != null)
            return null;
        return title.state switch
        {
            STATE_PROLOG
            or STATE_START_TITLE
            or STATE_TITLELOGO_FADEIN
            or STATE_WAIT
            or STATE_RES_DOWNLOAD_TOUCH_WAIT => AutoplayMove.Tap("touches the title", Vector2.Zero),
            STATE_INIT_CONFIRM => TapOn("InitButton", "starts from the beginning"),
            STATE_AGREEMENT_CONFIRM => TapOn("ButtonYes", "agrees to the terms"),
            STATE_INHERIT_WINDOW => TapOn("ButtonBack", "keeps the customer code"),
            _ => AutoplayPolicy.Dialog(),
        };
    }

    /// <summary>A name for the title's name field, when it waits for one.</summary>
    static MonkeyMove? Name() =>
        Scenes.Current == DefineData.SCENE_TITLE
        && Scenes.FindAll<SceneTitleManager>().Exists(each => each.IsRunning && each.state == STATE_NAME_INPUT)
        && TextField.Focused != null
            ? new MonkeyMove.Typing(GameHost.DefaultPlayerName, Enters: true)
            : null;

    AutoplayMove? Hub() =>
        AutoplayPolicy.Dialog()
        ?? Story()
        ?? TapOn("出発", "sets out")
        ?? TapOn("NewsTextWindow/ButtonBack", "closes the news")
        ?? Plate()
        ?? Chapter()
        ?? TapOn("戻る", "goes back")
        ?? AutoplayMove.Tap("taps the world map on", new(0, -300));

    /// <summary>The newest chapter plate, which lists its stages when tapped.</summary>
    static AutoplayMove? Chapter() =>
        Scenes
            .FindAll<QuestSelectChapterContainer2>()
            .Where(plate => plate.IsRunning && !plate.lockFlg)
            .OrderByDescending(plate => plate.chapterId)
            .Select(plate =>
                ScreenReader.Reach(plate.Node) is { } point
                    ? AutoplayMove.Tap($"opens chapter {plate.chapterId}", point)
                    : null
            )
            .FirstOrDefault(move => move != null);

    AutoplayMove? Plate()
    {
        var plates = Scenes
            .FindAll<QuestSelectSectionContainer2>()
            .Where(plate => plate.IsRunning && plate.questData != null)
            .Select(plate => (plate, point: ScreenReader.Reach(plate.Node)))
            .Where(each => each.point != null)
            .OrderBy(each => each.plate.questData!.id)
            .ToList();
        if (plates.Count == 0)
            return null;
        var (chosen, point) = random.NextDouble() < NewestStage ? plates[^1] : plates[random.Next(plates.Count)];
        return AutoplayMove.Tap($"picks stage {chosen.questData!.id}", point!.Value);
    }

    AutoplayMove? Battle()
    {
        try
        {
            return battle.Decide();
        }
        catch (HostFailure)
        {
            // The policy gives up on a scroll that the monkey's own drags keep undoing; it starts afresh.
            battle = new(host);
            return null;
        }
    }

    static AutoplayMove? Story() =>
        Scenes.FindAll<AdvManager>().Find(story => story.IsRunning && story.Node.ActiveInHierarchy) is { } story
        && story.messageWindow.IsAlive()
        && ScreenReader.Reach(story.messageWindow.Node) is { } point
            ? AutoplayMove.Read("reads on in the story", point)
            : null;

    static AutoplayMove? TapOn(string name, string reason) =>
        ScreenReader.Locate(name) is { } point ? AutoplayMove.Tap(reason, point) : null;
}
