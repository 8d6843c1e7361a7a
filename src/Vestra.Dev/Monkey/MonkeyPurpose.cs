using static Vestra.Game.SceneTitleManager;

namespace Vestra.Dev;

/// <summary>
/// The monkey's moves with a purpose, enough to get through the game: the title as an agreeable new player answers it;
/// on the hub the settings of a player who means to play long, the newest stage, now and then its drops, and the start;
/// in battle the autoplayer's choice; stories read or skipped; questions that would throw away progress mostly
/// declined; now and then a visit to the camp, the temple, the workshop, the forest, a shop or the sub-stories once they are open; and elsewhere
/// the way back.
/// </summary>
public sealed partial class MonkeyPurpose(GameHost host, Random random)
{
    /// <summary>Of the stage plates in reach, the newest is taken this often, and any other the rest of the time.</summary>
    const double NewestStage = 0.95;

    /// <summary>The aim of a visit that goes for the newest stage.</summary>
    const int Newest = int.MaxValue;

    /// <summary>How often the next chapter is reached by dragging the plate rather than by the arrow.</summary>
    const double DragPage = 0.3;

    /// <summary>How far a drag takes the chapter's plate, well past the point at which the page turns.</summary>
    const float PageDrag = 240;

    /// <summary>How often a story that offers its skip button is skipped at a page, rather than read on.</summary>
    const double SkipStory = 0.4;

    /// <summary>How often the stage information's list of drops is looked at before setting out.</summary>
    const double LookAtDrops = 0.15;

    AutoplayPolicy battle = new(host);

    /// <summary>The plate that the monkey goes for on this visit to the hub, by its place among those in reach.</summary>
    (QuestSelectManager? Hub, int Plate) aim;

    /// <summary>The next move, or null when the game is busy or nothing suggests itself.</summary>
    public MonkeyMove? Next()
    {
        if (Name() is { } typing)
            return typing;
        var move =
            Question()
            ?? Scenes.Current switch
            {
                DefineData.SCENE_TITLE => Title(),
                DefineData.SCENE_QUEST_SELECT => Hub(),
                DefineData.SCENE_BATTLE_FIELD => Battle(),
                DefineData.SCENE_CAMP => AutoplayPolicy.Dialog() ?? Camp(),
                DefineData.SCENE_CLASS_CHANGE => Temple(),
                DefineData.SCENE_WEAPON_CLAFT => Workshop(),
                DefineData.SCENE_MONSTER => Forest(),
                DefineData.SCENE_BAR => Tavern(),
                DefineData.SCENE_SHOP => ItemShop(),
                DefineData.SCENE_JEM_SHOP => GoldShop(),
                DefineData.SCENE_SUB_QUEST_SELECT => SubStories(),
                DefineData.SCENE_INFOMATION => AutoplayPolicy.Dialog() ?? Inbox(),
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
        ?? ToInbox()
        ?? Settings()
        ?? TapOn("StageDropItemInfoWindow/BackButton", "has seen the drops")
        ?? Drops()
        ?? TapOn("出発", "sets out")
        ?? TapOn("NewsTextWindow/ButtonBack", "closes the news")
        ?? ToCamp()
        ?? ToTemple()
        ?? ToWorkshop()
        ?? ToForest()
        ?? ToTavern()
        ?? ToShop()
        ?? ToSubStories()
        ?? Page()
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

    /// <summary>
    /// Towards the newest chapter, unless this visit is for an older stage: by the page arrow, or now and then by
    /// dragging the chapter's plate aside.
    /// </summary>
    AutoplayMove? Page()
    {
        const int Main = GlobalData.QUEST_TYPE_MAIN;
        if (
            Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning) is not { } hub
            || hub.state != QuestSelectManager.STATE_QUEST_STAGE_SELECT
            || hub.selectQuestTypeId != Main
            || hub.pageList[Main] + 1 >= hub.pageMaxList[Main]
            || (aim.Hub == hub && aim.Plate != Newest)
        )
            return null;
        if (
            random.NextDouble() < DragPage
            && Scenes.FindAll<QuestSelectChapterContainer2>().Find(plate => plate.IsRunning) is { } chapter
            && ScreenReader.Reach(chapter.Node) is { } grip
        )
            return AutoplayMove.Drag("drags the chapter aside for the next", grip, grip - new Vector2(PageDrag, 0));
        return ScreenReader.Reach(hub.pageRight) is { } arrow
            ? AutoplayMove.Tap("turns to the next chapter", arrow)
            : null;
    }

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
        // Chosen once a visit, so that a plate closed by a stray tap is not a fresh chance to wander off.
        var hub = Scenes.FindAll<QuestSelectManager>().Find(each => each.IsRunning);
        if (aim.Hub != hub)
            aim = (hub, random.NextDouble() < NewestStage ? Newest : random.Next(plates.Count));
        var (chosen, point) = plates[Math.Min(aim.Plate, plates.Count - 1)];
        return AutoplayMove.Tap($"picks stage {chosen.questData!.id}", point!.Value);
    }

    /// <summary>Now and then, the drops of the stage whose information is open.</summary>
    AutoplayMove? Drops() =>
        ScreenReader.Locate("出発") != null && random.NextDouble() < LookAtDrops
            ? TapOn("出現アイテム", "looks at what the stage may drop")
            : null;

    AutoplayMove? Battle()
    {
        if ((SkipOrRead() ?? BattleSettings()) is { } own)
            return own;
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

    /// <summary>A story that offers its skip button is now and then skipped; the battle's policy reads the others.</summary>
    AutoplayMove? SkipOrRead() =>
        Scenes.FindAll<AdvManager>().Find(story => story.IsRunning && story.Node.ActiveInHierarchy) is not null
        && random.NextDouble() < SkipStory
            ? TapOn("skipButton/button", "skips the story")
            : null;

    AutoplayMove? Story() =>
        SkipOrRead()
        ?? (
            Scenes.FindAll<AdvManager>().Find(story => story.IsRunning && story.Node.ActiveInHierarchy) is { } story
            && story.messageWindow.IsAlive()
            && ScreenReader.Reach(story.messageWindow.Node) is { } point
                ? AutoplayMove.Read("reads on in the story", point)
                : null
        );

    static AutoplayMove? TapOn(string name, string reason) =>
        ScreenReader.Locate(name) is { } point ? AutoplayMove.Tap(reason, point) : null;
}
