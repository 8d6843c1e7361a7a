/*
 * Plays single tokens from the list that dataCommit built, chiefly waits, effects and sounds.
 * battleTokenAnalysis asks StopsTheRun first; a wait merely records what to wait for and ends the
 * run for this frame. Other tokens pass through five handlers, each of which picks out its own
 * types. A loadBattleEffect token makes PrepareTurn go through the tokens ahead and create what
 * they need, so it has to come before them.
 */
using static Vestra.Game.BattleToken;
using static Vestra.Game.BattleUnitObject;

namespace Vestra.Game;

// The interpreter: waits, effects and sound. A token whose unit, effect or text is missing does nothing.
public sealed partial class BattleManager
{
    /// <summary>
    /// True while a sound waits in the single slot that these three fields form. Each call of
    /// PlaySound overwrites the slot.
    /// </summary>
    bool sePlayDelayFlag;
    int sePlayDelayId;
    WaitTimeObject? sePlayDelayTime;

    static float GameSpeed => Global.gameSpeed;

    /// <summary>Runs one token. True means that no further token runs in this frame.</summary>
    public bool battleTokenAnalysis(BattleToken token)
    {
        if (StopsTheRun(token))
            return true;
        // Each of these ignores the types of the others.
        RunUnitToken(token);
        RunReportToken(token);
        RunViewToken(token);
        RunEffectToken(token);
        RunSoundToken(token);
        return false;
    }

    bool StopsTheRun(BattleToken token)
    {
        switch (token.type)
        {
            case TYPE_BATTLE_READY:
                break;
            case TYPE_BATTLE_END:
                setState(STATE_NON);
                break;
            case TYPE_WAIT_TIME:
                // A higher game speed shortens the wait: 1 second at speed 2 takes 0.5.
                waitTime = WaitTimeObject.startTime(token.time / GameSpeed);
                break;
            case TYPE_WAIT_ANIME:
                waitAnimeTarget = token.attribute;
                break;
            case TYPE_WAIT_EFFECT:
                waitEffect = true;
                break;
            // If the effect is gone, the guard fails and the token falls through to default. The
            // run then goes on instead of waiting for something that cannot arrive.
            case TYPE_WAIT_EFFECT_MOVE when effectManager.getEffectObject(token.id).IfAlive() is { } effect:
                (effect.destroyPosDis, effect.destroyPosX, waitEffectMoveTarget) = (token.mirror, token.x, effect);
                break;
            // As with effects, a missing unit means no wait. The token's mirror and x fields carry
            // the unit's destroyPosDis and destroyPosX.
            case TYPE_WAIT_UNIT_MOVE when targetUnit(token.attribute).IfAlive() is { } unit:
                (unit.destroyPosDis, unit.destroyPosX, waitUnitMoveTarget) = (token.mirror, token.x, unit);
                break;
            default:
                return false;
        }
        return true;
    }

    void RunEffectToken(BattleToken token)
    {
        var effects = effectManager;
        switch (token.type)
        {
            case TYPE_LOAD_BATTLE_EFFECT:
                PrepareTurn();
                break;
            case TYPE_SCENE_CHANGE_IN:
                WipeIn(token.attribute);
                break;
            case TYPE_SCENE_CHANGE_OUT:
                WipeOut(token.attribute);
                break;
            case TYPE_SCENE_CHANGE_FADE_IN:
                effects.sceneChangeScreenFadeIn(token.time);
                break;
            case TYPE_SCENE_CHANGE_FADE_OUT:
                effects.sceneChangeScreenFadeOut(token.id, token.time);
                break;
            case TYPE_EFFECT_ZANGEKI:
                // The blow depends on the side whose turn it is, not on the token, so StartTurn
                // must have set turnAttribute by now.
                effects.blowKind =
                    turnAttribute == attackAttribute
                        ? BlowKinds.Of(attackClassId, attackWeaponType)
                        : BlowKinds.Of(defenseClassId, defenseWeaponType);
                effects.blowFromLeft = turnAttribute == BattleUnitObject.ATTRIBUTE_ENEMY;
                effects.startEffectZangeki(token.angle, token.id);
                break;
            case TYPE_EFFECT_ZANGEKI_FADE_OUT:
                effects.endEffectZangekiFadeOut();
                break;
            case TYPE_EFFECT_CREATE:
                StartEffect(token);
                break;
            case TYPE_EFFECT_ACTIVE:
                effects.effectSetActive(token.id, token.flag);
                break;
            case TYPE_EFFECT_POSITION_X:
                effects.effectSetPositionX(token.id, token.x);
                break;
            // The glide's speed is the seconds it takes, so it shortens with the game speed as a fighter's does.
            case TYPE_EFFECT_MOVE_1:
                effects.effectSetMove_1(token.id, token.x, token.y, token.speed / GameSpeed);
                break;
            case TYPE_EFFECT_MOVE_2:
                // This speed is multiplied, unlike the duration above. At game speed 2, a token
                // speed of 3 becomes 1.5 for effectSetMove_1 and 6 here.
                effects.effectSetMove_2(token.id, token.speed * GameSpeed);
                break;
            case TYPE_EFFECT_DESTROY:
                effects.effectDestroy(token.id);
                break;
            case TYPE_EFFECT_DESTROY_ALL:
                effects.effectDestroyAll();
                // The texts go together with the effects, so the next PrepareText of a type
                // creates a new one.
                deleteTextObject();
                break;
        }
    }

    void StartEffect(BattleToken t) =>
        effectManager.startEffect(t.id, t.id_2, t.x, t.y, t.z, t.time, t.IsMirrored, t.flag, t.scale);

    /// <summary>
    /// Takes the same arguments as StartEffect except for mirroring, which is passed as false here
    /// and supplied at the start.
    /// </summary>
    void PrepareEffect(BattleToken t) =>
        effectManager.createEffect(t.id, t.id_2, t.x, t.y, t.z, t.time, false, t.flag, t.scale);

    void WipeIn(int side)
    {
        if (side == ATTRIBUTE_ALLY)
            effectManager.sceneChangeFadeIn_Ally();
        else if (side == ATTRIBUTE_ENEMY)
            effectManager.sceneChangeFadeIn_Enemy();
    }

    void WipeOut(int side)
    {
        if (side == ATTRIBUTE_ALLY)
            effectManager.sceneChangeFadeOut_Ally();
        else if (side == ATTRIBUTE_ENEMY)
            effectManager.sceneChangeFadeOut_Enemy();
        // Plates close at every wipe out, even for a side that has no wipe of its own.
        ClosePlates();
    }

    /// <summary>Makes all that the coming turn shows, hidden, so that playing it loads nothing.</summary>
    void PrepareTurn()
    {
        var sounds = new List<string>();
        // battleTokenIndex must already be past the current loadBattleEffect token, or TakeWhile
        // would stop at once and prepare nothing. The scan ends at the next such token or at the
        // end of the list.
        foreach (
            var token in battleToken.Skip(battleTokenIndex).TakeWhile(next => next.type != TYPE_LOAD_BATTLE_EFFECT)
        )
        {
            switch (token.type)
            {
                case TYPE_EFFECT_ZANGEKI:
                    effectManager.createEffectZangeki(token.angle, token.id);
                    break;
                case TYPE_EFFECT_CREATE:
                    PrepareEffect(token);
                    break;
                case >= TYPE_DRAW_MISS and <= TYPE_DRAW_STUN:
                    PrepareText(TextTypeOf(token));
                    break;
                case TYPE_SOUND_SE or TYPE_SOUND_SE_PAN:
                    sounds.Add(BundleName.Effect(token.id));
                    break;
            }
        }
        // Several blows may use the same sound, so names are collected first and each is loaded
        // once.
        Load(sounds.Distinct(), AssetBundleManager.LOADTYPE_NORMAL);
    }

    void RunSoundToken(BattleToken token)
    {
        switch (token.type)
        {
            case TYPE_SOUND_SE:
                PlaySound(token.id, delay: token.time);
                break;
            case TYPE_SOUND_SE_PAN:
                Sound?.playSe(token.id, token.x, token.y, token.scale, token.time, token.attribute);
                break;
            case TYPE_SOUND_SE_STOP:
                Sound?.stopSe();
                break;
            case TYPE_VIBRATION:
                VibrationManager.vibrationStart(token.time);
                break;
        }
    }

    /// <summary>
    /// A delay of 0 plays the sound now and clears the flag; any other delay stores the id for
    /// StepDelayedSound.
    /// </summary>
    void PlaySound(int id, float delay)
    {
        (sePlayDelayFlag, sePlayDelayId) = (delay != 0, id);
        if (sePlayDelayFlag)
            sePlayDelayTime = WaitTimeObject.startTime(delay);
        else
            Sfx.Play(id);
    }

    void StepDelayedSound()
    {
        // Has to be called repeatedly while a sound is waiting. The call with delay 0 plays it and
        // clears the flag, so it sounds once; a missing timer counts as not yet due.
        if (sePlayDelayFlag && sePlayDelayTime?.checkWaitTime() == true)
            PlaySound(sePlayDelayId, delay: 0);
    }
}
