/*
 * Records messages with their speakers and lets the player page through them while the story
 * waits. RecordHistory appends to two lists that share one index, the button handlers step that
 * index, and ShowHistory draws the chosen entry. Paging runs in STATE_HISTORY, which the back
 * button enters from STATE_ADV and ShowHistory leaves on reaching the newest entry.
 */
namespace Vestra.Game;

// Paging back through the messages of the story so far.
public sealed partial class AdvManager
{
    const float HistoryLabelX = -120;
    const float HistoryLabelY = -352;

    readonly List<int> historyMessageId = [];

    /// <summary>Who spoke each entry of <see cref="historyMessageId"/>, so that a page back shows its own speaker.</summary>
    readonly List<Speaker> historySpeakers = [];
    int historyIndex;
    NGUILabel? historyIndexText;

    Node historyBackButtonBase => Node.Child("pageBackButton");
    Node historyNextButtonBase => Node.Child("pageNextButton");
    Node historyBackButton => historyBackButtonBase.Child("button");
    Node historyNextButton => historyNextButtonBase.Child("button");
    Node? historyBackButtonDicision => historyBackButtonBase.Find("dicision");
    Node? historyNextButtonDicision => historyNextButtonBase.Find("dicision");

    /// <summary>
    /// From the story, paging starts only while a message waits and an older one exists; with a
    /// single entry only the sound and flash play.
    /// </summary>
    public void onHistoryBackButton(Node go)
    {
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        historyBackButtonDicision?.Replay();
        if (state == STATE_HISTORY)
            ShowHistory(historyIndex - 1);
        else if (state == STATE_ADV && waitMessage && historyMessageId.Count > 1)
            setState(STATE_HISTORY);
    }

    public void onHistoryNextButton(Node go)
    {
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        historyNextButtonDicision?.Replay();
        if (state == STATE_HISTORY)
            ShowHistory(historyIndex + 1);
    }

    void RecordHistory(int textIndex)
    {
        // Leaves before either list grows, so that both keep the same length.
        if (historyHideFlag)
            return;
        historyMessageId.Add(textIndex);
        // Name is null when no plate is shown. The portraits are copied into an array, so later
        // changes to charaObjectList leave the entry alone.
        historySpeakers.Add(
            new(
                namePlateObject.checkShown() ? namePlateObject.name : null,
                namePlateObject.posX,
                [.. charaObjectList?.Where(chara => chara.checkActive()) ?? []]
            )
        );
        if (historyMessageId.Count > 1)
            ShowPageButton(historyBackButtonBase, true);
    }

    /// <summary>Showing the newest entry returns to the story.</summary>
    void ShowHistory(int index)
    {
        var newest = historyMessageId.Count - 1;
        // Needs at least one entry: with none, newest is -1 and Clamp throws.
        historyIndex = Math.Clamp(index, 0, newest);
        messageWindow.setMessageHistory(Text(historyMessageId[historyIndex]));
        ShowSpeaker(historySpeakers[historyIndex]);
        ShowPageButton(historyBackButtonBase, historyIndex > 0);
        ShowPageButton(historyNextButtonBase, historyIndex < newest);
        historyIndexText ??= StoryLabel
            .Create("", HistoryLabelX, HistoryLabelHeight(), NGUILabel.ANCHOR_CENTER)
            .Outlined(24);
        // The newest entry is not counted, since it is the story itself: with 5 entries, newest is
        // 4, index 0 reads 1/4, index 3 reads 4/4 and index 4 clears the label.
        historyIndexText.setText(historyIndex < newest ? $"履歴{historyIndex + 1}/{newest}" : "");
        if (historyIndex < newest)
            return;
        messageWindow.setState(AdvMessageWindow.STATE_MESSAGE_SCROLL);
        setState(STATE_ADV);
    }

    /// <summary>Puts up the entry's name plate and lights its portraits, leaving the order of the portraits alone.</summary>
    void ShowSpeaker(Speaker speaker)
    {
        if (speaker.Name == null)
            namePlateObject.deleteName();
        else
        {
            namePlateObject.setName(speaker.PosX, speaker.Name);
            namePlateObject.open();
        }
        // Walks the portraits now on stage, so one that has left since is skipped and one placed
        // since is dimmed.
        foreach (var chara in charaObjectList ?? [])
            if (speaker.Lit.Contains(chara))
                chara.colorActive();
            else
                chara.colorHide();
    }

    /// <summary>
    /// Evaluated only when ShowHistory creates the label, so a later change of messageOnlyFlag does
    /// not move an existing one.
    /// </summary>
    float HistoryLabelHeight()
    {
        var global = GlobalData.Get();
        return messageOnlyFlag ? -global.screenHeight / 2 + (global.iPadFlag ? 70 : 50) : HistoryLabelY;
    }

    static void ShowPageButton(Node button, bool shown)
    {
        button.Active = shown;
        // Otherwise the flash of the last press would play again when the button comes back.
        if (!shown)
            button.Find("dicision")?.Active = false;
    }

    void RemoveHistoryButtons()
    {
        ShowPageButton(historyBackButtonBase, false);
        ShowPageButton(historyNextButtonBase, false);
        historyIndexText.IfAlive()?.Node.Destroy();
        // Cleared so that the next ShowHistory creates a new label.
        historyIndexText = null;
    }

    sealed record Speaker(string? Name, int PosX, CharaObject[] Lit);
}
