/*
 * Turns unit tokens into changes on the two fighters, each with a unit node that travels and a
 * body node that rises and falls. RunUnitToken builds a unit on a create token; other tokens find
 * theirs through allyObject and enemyObject and are dropped if it is not alive, so creation has to
 * come first. Dress handles looks and animation, Lift the height, and Move places, sizes and hits.
 * Move and Lift stop that side's running tween before they start another, which keeps one tween to
 * a slot.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The interpreter: the tokens that make and move the fighters.
public sealed partial class BattleManager
{
    /// <summary>The weapon picture of a technique that has none.</summary>
    const string NoPicture = "0";

    // The running tweens of the ally's and the enemy's unit, and of their bodies. The heal sides have no slot.
    MyTween? myTweenAlly;
    MyTween? myTweenEnemy;
    MyTween? myTweenBodyAlly;
    MyTween? myTweenBodyEnemy;

    /// <summary>
    /// Overwrites the slot without stopping the tween it held, so Move calls stopMyTween first. For
    /// a side other than ally or enemy the tween is not kept, and stopMyTween cannot reach it.
    /// </summary>
    public void setMyTween(int attribute, MyTween tween)
    {
        if (attribute == ATTRIBUTE_ALLY)
            myTweenAlly = tween;
        else if (attribute == ATTRIBUTE_ENEMY)
            myTweenEnemy = tween;
    }

    public void setMyTweenBody(int attribute, MyTween tween)
    {
        if (attribute == ATTRIBUTE_ALLY)
            myTweenBodyAlly = tween;
        else if (attribute == ATTRIBUTE_ENEMY)
            myTweenBodyEnemy = tween;
    }

    public void stopMyTween(int attribute)
    {
        if (attribute == ATTRIBUTE_ALLY)
            Stop(ref myTweenAlly);
        else if (attribute == ATTRIBUTE_ENEMY)
            Stop(ref myTweenEnemy);
    }

    public void stopMyTweenBody(int attribute)
    {
        if (attribute == ATTRIBUTE_ALLY)
            Stop(ref myTweenBodyAlly);
        else if (attribute == ATTRIBUTE_ENEMY)
            Stop(ref myTweenBodyEnemy);
    }

    /// <summary>
    /// Takes the field by reference so that it can clear it as well; a second stop then finds null
    /// and does nothing.
    /// </summary>
    static void Stop(ref MyTween? slot)
    {
        slot.IfAlive()?.Stop();
        slot = null;
    }

    void RunUnitToken(BattleToken token)
    {
        if (token.type == TYPE_UNIT_CREATE)
            CreateUnit(token);
        else if (token.type == TYPE_UNIT_SCALE_REVERSE)
            (token.attribute == ATTRIBUTE_ALLY ? allyObject : enemyObject).IfAlive()?.Node.Scale.X *= -1;
        else if (targetUnit(token.attribute).IfAlive() is { } unit)
        {
            // Dress is given each token that gets this far and passes over the types it has no
            // case for; Lift and Move are chosen by type afterwards.
            Dress(unit, token);
            if (token.type is TYPE_UNIT_POSITION_H or TYPE_UNIT_JUMP or TYPE_UNIT_LANDING)
                Lift(unit.bodyObject, token);
            else if (
                token.type
                is (>= TYPE_UNIT_POSITION_X and <= TYPE_UNIT_POSITION_XY)
                    or (>= TYPE_UNIT_MOVE_1 and <= TYPE_UNIT_GLIDE)
            )
                Move(unit, token);
        }
    }

    static void Dress(BattleUnitObject unit, BattleToken token)
    {
        switch (token.type)
        {
            case TYPE_UNIT_ACTIVE:
                unit.Node.Active = token.flag;
                break;
            case TYPE_SHADOW_ACTIVE:
                unit.setActiveShadow(token.flag);
                break;
            case TYPE_UNIT_WEAPON:
                Arm(unit, token.counter, token.text);
                break;
            case TYPE_ANIME_PLAY:
                unit.setState(token.id, token.flag);
                break;
            case TYPE_ANIME_PAUSE:
                unit.animePause();
                break;
            case TYPE_ANIME_RESUME:
                unit.animeResume();
                break;
        }
    }

    /// <summary>
    /// A technique whose picture is "0" matches neither branch, so the unit keeps whatever weapon
    /// it already shows.
    /// </summary>
    static void Arm(BattleUnitObject unit, int weaponType, string picture)
    {
        if (weaponType == DefineData.WEAPON_TYPE_NON)
            unit.hideWeapon();
        else if (weaponType != DefineData.WEAPON_TYPE_TECHNIQUE || picture != NoPicture)
            unit.setWeapon(weaponType, picture);
    }

    /// <summary>
    /// Only poison, stan and dark have a state to switch to; another id gives null and leaves the
    /// unit's state as it is.
    /// </summary>
    static void ShowAbnormal(BattleUnitObject unit, int abnormalId)
    {
        int? tinting = abnormalId switch
        {
            DefineData.ABNORMAL_STATE_POISON => STATE_ABNORMAL_POISON_EFFECT_1,
            DefineData.ABNORMAL_STATE_STAN => STATE_ABNORMAL_STAN_EFFECT_1,
            DefineData.ABNORMAL_STATE_DARK => STATE_ABNORMAL_DARK_EFFECT_1,
            _ => null,
        };
        if (tinting != null)
            unit.setState(tinting.Value, true);
    }

    /// <summary>
    /// The division makes token.speed a duration here: 0.4 at a GameSpeed of 2 gives 0.2.
    /// </summary>
    static MyTween TweenOf(Node node, BattleToken token) => MyTween.Add(node, token.speed / GameSpeed);

    void Move(BattleUnitObject unit, BattleToken token)
    {
        var (side, node, time) = (token.attribute, unit.Node, token.time / GameSpeed);
        // Stopped before the type is looked at, so even a token that does nothing below, such as a
        // blow on a class from CLASS_ID_OBJECT up, ends the side's tween. Without this the old
        // tween could go on moving the node that the token has just placed.
        stopMyTween(side);
        switch (token.type)
        {
            case TYPE_UNIT_POSITION_X:
                unit.set_x(token.x);
                break;
            case TYPE_UNIT_POSITION_Y:
                unit.set_y(token.y);
                break;
            case TYPE_UNIT_POSITION_XY:
                unit.set_xy(token.x, token.y);
                break;
            case TYPE_UNIT_MOVE_1:
                // Y and Z are read when the token runs, so the tween changes X alone.
                setMyTween(side, TweenOf(node, token).Move(new(token.x, node.Y, node.Z)));
                break;
            case TYPE_UNIT_MOVE_2:
                // Here token.speed is a rate, not a duration as in TweenOf, so GameSpeed
                // multiplies it.
                unit.setMove(token.speed * GameSpeed);
                break;
            case TYPE_UNIT_SCALE:
                setMyTween(side, TweenOf(node, token).Scale(new(token.scale)));
                break;
            case TYPE_UNIT_SHAKE:
                unit.damageShake(token.dis, time, token.counter);
                break;
            case TYPE_UNIT_BLOW when unit.classId < ClassMasterData.CLASS_ID_OBJECT:
                unit.damageBlow(token.dis, time, token.counter, token.speed, token.flag);
                break;
            case TYPE_UNIT_DEAD:
                unit.setState(STATE_DEAD, true);
                break;
            case TYPE_UNIT_ABNORMAL:
                ShowAbnormal(unit, token.id);
                break;
            case TYPE_UNIT_GLIDE:
                unit.setGlide(time, token.x * GameSpeed, token.y, token.dis);
                break;
        }
    }

    /// <summary>
    /// Works on the body node with its own tween slot, so a jump can run while Move carries the
    /// unit sideways. A jump starts fast and slows down, a landing starts slowly and speeds up, and
    /// TYPE_UNIT_POSITION_H sets the height at once.
    /// </summary>
    void Lift(Node body, BattleToken token)
    {
        stopMyTweenBody(token.attribute);
        MyTween.Easing easing = token.type == TYPE_UNIT_LANDING ? MyTween.EaseExpoIn : MyTween.EaseExpoOut;
        if (token.type == TYPE_UNIT_POSITION_H)
            body.Y = token.y;
        else
            setMyTweenBody(token.attribute, TweenOf(body, token).Move(new(body.X, token.y, body.Z), easing));
    }

    /// <summary>
    /// In a fight only the ally and enemy attributes make a unit. In a heal those two make the
    /// healer, in allyObject, and the heal attributes make the healed unit, in enemyObject:
    /// ATTRIBUTE_ALLY_HEAL ends up there with SIDE_LEFT. targetUnit picks the slot by the same
    /// rule, so the two have to change together.
    /// </summary>
    void CreateUnit(BattleToken t)
    {
        var fighting = t.attribute is ATTRIBUTE_ALLY or ATTRIBUTE_ENEMY;
        var healed = healFlag && t.attribute is (ATTRIBUTE_ALLY_HEAL or ATTRIBUTE_ENEMY_HEAL);
        if (!fighting && !healed)
            return;
        var colours = DrawnSide(t.attribute);
        var unit =
            healFlag && !healed
                ? CreateObjectHeal(layerUnit, colours, t.id, t.id_2, t.x, t.y, t.counter)
                : CreateObjectAttack(layerUnit, colours, t.id, t.id_2, t.x, t.y, t.counter);

        // A blow throws a unit towards its own end of the screen, whichever colours it wears.
        if (healFlag ? healed : t.attribute == ATTRIBUTE_ENEMY)
        {
            (enemyObject, unit.sideFlag) = (unit, SIDE_LEFT);
            Util.setRevers(unit.Node);
        }
        else
        {
            (allyObject, unit.sideFlag) = (unit, SIDE_RIGHT);
        }
        unit.setAnimeSpeed(GameSpeed);
        unit.setState(STATE_WAIT, true);
    }
}
