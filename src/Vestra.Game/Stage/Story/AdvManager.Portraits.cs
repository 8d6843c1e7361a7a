/*
 * Carries out the story commands that place, move, light and remove portraits. RunPortrait chooses
 * by command[0]; commands for one portrait find it by its id and go on to RunOn. Place adds to
 * charaObjectList and Dismiss takes out of it, so a portrait can be addressed only between the
 * two. Placing and lighting also draw a new number from charaOrderIndex.
 */
using static Vestra.Game.AdvDefine;

namespace Vestra.Game;

public sealed partial class AdvManager
{
    /// <summary>The portraits on stage, in the order of placing; null until the first is placed.</summary>
    public List<CharaObject>? charaObjectList;

    /// <summary>The portrait last placed or lit.</summary>
    public CharaObject? activeChara;

    /// <summary>Whether the last command for all portraits lit them.</summary>
    public bool charaActive;

    int charaOrderIndex;

    /// <summary>
    /// If two portraits share an id, the one placed earlier is found.
    /// </summary>
    public CharaObject? serchChara(int _fixId) => charaObjectList?.Find(chara => chara.fixId == _fixId);

    /// <summary>
    /// Null means that the command is not for portraits. Commands that take effect at once give
    /// false; timed ones pass on the result of WaitFor or Hold.
    /// </summary>
    bool? RunPortrait(IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case CHARA_SET:
                return Place(new(command), alpha: 1);
            case CHARA_SET_2:
                return Place(new(command), alpha: new CharaSet2(command).Percent / 100f);
            case CHARA_DELETE_ALL:
                // Dismiss removes from charaObjectList as it loops, so it gets a copy; looping
                // over the list itself would throw.
                return charaObjectList != null && Dismiss([.. charaObjectList], new Timed(command).Time);
            case CHARA_ACTIVE:
                Spotlight(serchChara(new OfPortrait(command).Portrait));
                return false;
            case CHARA_ACTIVE_ALL:
                charaActive = true;
                charaObjectList?.ForEach(chara => chara.colorActive());
                return false;
            case CHARA_HIDE_ALL:
                charaActive = false;
                charaObjectList?.ForEach(chara => chara.colorHide());
                return false;
            case CHARA_SET_POS or CHARA_SET_MOVE or CHARA_SET_MOVE_2 or CHARA_SET_DIR:
            case CHARA_SET_ORDER or CHARA_SET_ALPHA or CHARA_DELETE:
                // An id that is not on stage gives false, not null: the command counts as handled
                // and does nothing.
                return serchChara(new OfPortrait(command).Portrait) is { } named && RunOn(named, command);
            default:
                return null;
        }
    }

    bool RunOn(CharaObject chara, IReadOnlyList<int> command)
    {
        switch (command[0])
        {
            case CHARA_SET_POS:
                chara.Node.X = new CharaSetPos(command).X;
                break;
            case CHARA_SET_MOVE or CHARA_SET_MOVE_2:
                var move = new CharaSetMove(command);
                var seconds = Seconds(move.Time);
                MyTween.Add(chara.Node, seconds).Move(chara.Node.Position with { X = move.X }, MyTween.EaseLiner);
                // Both commands start the same tween, but only CHARA_SET_MOVE calls Hold;
                // CHARA_SET_MOVE_2 returns false while the portrait still moves.
                return command[0] == CHARA_SET_MOVE && Hold(seconds);
            // The direction is compared with the one given at placing, so the same command again turns the portrait back.
            case CHARA_SET_DIR when new CharaSetDir(command).Mirror == (chara.getReverseFlag() ? 0 : 1):
                Util.scale_reverse(chara.Node);
                break;
            case CHARA_SET_ORDER:
                BringToFront(chara);
                break;
            case CHARA_SET_ALPHA:
                chara.setAlpha(new CharaSetAlpha(command).Percent / 100f);
                break;
            case CHARA_DELETE:
                return Dismiss([chara], new CharaDelete(command).Time);
        }
        return false;
    }

    bool Place(CharaSet op, float alpha)
    {
        var chara = CharaObject.CreateObject(layerChara, op.Chara);
        (chara.fixId, chara.Node.X) = (op.Portrait, op.X);
        if (op.Mirror == 1)
        {
            Util.scale_reverse(chara.Node);
            chara.setReverseFlag(true);
        }
        chara.Node.Active = true;
        // Without a time the alpha is set at once; otherwise frameIn receives it with the
        // duration.
        if (op.Time == 0)
            chara.setAlpha(alpha);
        else
            chara.frameIn(Seconds(op.Time), alpha);
        BringToFront(chara);
        (charaObjectList ??= []).Add(chara);
        activeChara = chara;
        return WaitFor(Seconds(op.Time));
    }

    /// <summary>
    /// The portraits leave the list as soon as frameOut is called, so later commands no longer find
    /// them, even during the time given.
    /// </summary>
    bool Dismiss(List<CharaObject> leaving, int tenths)
    {
        foreach (var chara in leaving)
        {
            chara.frameOut(Seconds(tenths));
            charaObjectList?.Remove(chara);
        }
        return WaitFor(Seconds(tenths));
    }

    /// <summary>
    /// With null, as for an unknown id, every portrait is dimmed and activeChara keeps its value.
    /// </summary>
    void Spotlight(CharaObject? speaker)
    {
        foreach (var other in charaObjectList?.Where(chara => chara != speaker) ?? [])
            other.colorHide();
        if (speaker == null)
            return;
        speaker.colorActive();
        activeChara = speaker;
        BringToFront(speaker);
    }

    /// <summary>
    /// The counter only rises here, so the latest caller holds the highest number: A placed first
    /// gets 0, B gets 1, and lighting A again gives it 2. The order of charaObjectList does not
    /// change.
    /// </summary>
    void BringToFront(CharaObject chara) => chara.setLayerNumber(charaOrderIndex++);
}
