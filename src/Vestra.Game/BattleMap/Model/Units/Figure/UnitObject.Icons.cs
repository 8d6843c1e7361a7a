namespace Vestra.Game;

// The gauge, the buff and debuff arrows, the leader's mark and the icon in the turn order.
public partial class UnitObject
{
    public void setHpGaugeDraw(bool active)
    {
        hpHideFlag = !active;
        hpGauge.IfAlive()?.Node.Active = active;
    }

    public bool checkDrawHpBar() => !hpHideFlag;

    /// <summary>Whether the gauge has come to rest.</summary>
    public bool checkHpGaugeFinish() => hpGauge.IfAlive()?.checkHendouFinish() ?? true;

    /// <summary>Shows the buff or the debuff arrow, unless it is there already.</summary>
    public void setParamIcon(bool upFlag)
    {
        ref var icon = ref upFlag ? ref paramIconUp : ref paramIconDown;
        if (icon.IsAlive())
            return;
        var place = ParamIconPlace(upFlag);
        icon = ParamIcon.CreateObject(Node, place.X, place.Y, upFlag);
        ScaleParamIcon(icon);
        icon.setLayer(LayerFacingLeft + (upFlag ? 61 : 60));
    }

    /// <summary>Moves the arrows after a turn, so that they stay on the same side of the screen.</summary>
    public void setParamIconPosition()
    {
        Reposition(paramIconUp, true);
        Reposition(paramIconDown, false);

        void Reposition(ParamIcon? icon, bool up)
        {
            var place = ParamIconPlace(up);
            if (!icon.IsAlive() || Math.Sign(icon.Node.X) == Math.Sign(place.X))
                return;
            icon.setPosition(place.X, place.Y);
            ScaleParamIcon(icon);
        }
    }

    public void deleteParamIcon()
    {
        paramIconUp.IfAlive()?.destroy();
        paramIconDown.IfAlive()?.destroy();
        paramIconUp = paramIconDown = null;
    }

    /// <summary>Puts arrows over the units that this unit's skills raise or lower.</summary>
    public void drawSkillParamIcon()
    {
        foreach (var unit in skillParamUnitListUp)
            unit.IfAlive()?.setParamIcon(true);
        foreach (var unit in skillParamUnitListDown)
            unit.IfAlive()?.setParamIcon(false);
    }

    public void deleteSkillParamIcon()
    {
        foreach (var unit in skillParamUnitListUp.Concat(skillParamUnitListDown))
            unit.deleteParamIcon();
    }

    public void setMarkIcon(int id)
    {
        deleteMarkIcon();
        leaderMark = LeaderMark.CreateObject(Node, 0, 106, id);
        setMarkIconPosition();
    }

    public void setMarkIconPosition()
    {
        if (!leaderMark.IsAlive())
            return;
        leaderMark.setLayer(MarkOrder);
        leaderMark.Node.Scale.X = rightFlag ? -1 : 1;
    }

    public void setMarkIconActive(bool active) => leaderMark.IfAlive()?.Node.Active = active;

    public void deleteMarkIcon() => Discard(ref leaderMark);

    public UiActiveBattleIcon? getUiActiveBattleIcon() => uiActiveBattleIcon;

    public void setUiActiveBattleIcon(UiActiveBattleIcon? icon) => uiActiveBattleIcon = icon;

    public void setStateUiActiveBattleIcon(int iconState) => uiActiveBattleIcon.IfAlive()?.setState(iconState);

    public void deleteUiActiveBattleIcon() => Discard(ref uiActiveBattleIcon);

    static void Discard<T>(ref T? part)
        where T : Component
    {
        part.IfAlive()?.Node.Destroy();
        part = null;
    }

    /// <summary>An arrow is drawn off its pivot, so the unit's mirroring has to be undone.</summary>
    void ScaleParamIcon(ParamIcon icon)
    {
        var size = IsLarge ? 2 : 1;
        Util.set_scale(icon.Node, rightFlag ? -size : size, size);
    }

    Vector2 ParamIconPlace(bool up)
    {
        var (across, height) = (up, IsLarge) switch
        {
            (true, false) => (5, 60),
            (false, false) => (25, 20),
            (true, true) => (35, 0),
            (false, true) => (90, -40),
        };
        return new(rightFlag ? -across : across, height);
    }
}
