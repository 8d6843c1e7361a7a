namespace Vestra.Game;

/// <summary>
/// An attack's script as an object with phases that subclasses fill in. Fights use the scripts of
/// <see cref="BattleTokenData"/> instead.
/// </summary>
public class BT_Base
{
    /// <summary>The facing of the attacker and of the defender: 1, or -1 when the enemy attacks.</summary>
    public float ar = 1;
    public float dr = 1;
    public int attackAttribute;
    public int defenseAttribute = 1;

    // The places of the attacker and the defender: where each acts, and where each is come at.
    public float ax;
    public float ay;
    public float dx;
    public float dy;
    public float ax_2;
    public float ay_2;
    public float dx_2;
    public float dy_2;

    public int _attribute;
    public bool _deadFlag;
    public bool _missFlag;
    public bool _criticalFlag;
    public bool _guardFlag;
    public int _attackWeaponEffectId;

    /// <summary>Appends one attack to <paramref name="battleToken"/>.</summary>
    /// <param name="attackUnitX">The places of the ally unit, whether or not it is the one that attacks.</param>
    /// <param name="_attribute">The side that attacks.</param>
    public void Play(
        float attackUnitX,
        float attackUnitY,
        float defenseUnitX,
        float defenseUnitY,
        float attackUnitX_2,
        float attackUnitY_2,
        float defenseUnitX_2,
        float defenseUnitY_2,
        List<BattleToken> battleToken,
        int _attribute,
        bool _deadFlag,
        bool _missFlag,
        bool _criticalFlag,
        bool _guardFlag,
        int _attackWeaponEffectId
    )
    {
        Place ally = new(attackUnitX, attackUnitY, attackUnitX_2, attackUnitY_2);
        Place enemy = new(defenseUnitX, defenseUnitY, defenseUnitX_2, defenseUnitY_2);
        var (own, far) = _attribute == BattleUnitObject.ATTRIBUTE_ENEMY ? (enemy, ally) : (ally, enemy);
        var strike = new StrikeResult(_deadFlag, _missFlag, _criticalFlag, _guardFlag);
        Play(new Film(battleToken, _attribute, own, far, strike, Element: _attackWeaponEffectId));
    }

    /// <param name="allyPlace">The places of the ally unit, whether or not it is the one that attacks.</param>
    public void Play(
        Place allyPlace,
        Place enemyPlace,
        List<BattleToken> battleToken,
        int attribute,
        StrikeResult strike,
        int attackWeaponEffectId
    ) =>
        Play(
            allyPlace.X,
            allyPlace.Y,
            enemyPlace.X,
            enemyPlace.Y,
            allyPlace.X2,
            allyPlace.Y2,
            enemyPlace.X2,
            enemyPlace.Y2,
            battleToken,
            attribute,
            strike.Dead,
            strike.Missed,
            strike.Critical,
            strike.Guarded,
            attackWeaponEffectId
        );

    /// <summary>Goes on with a film whose sides are settled already, and takes the fields from it.</summary>
    public void Play(Film film)
    {
        ar = dr = film.Sign;
        (ax, ay, ax_2, ay_2) = (film.Own.X, film.Own.Y, film.Own.X2, film.Own.Y2);
        (dx, dy, dx_2, dy_2) = (film.Far.X, film.Far.Y, film.Far.X2, film.Far.Y2);
        (_attribute, attackAttribute, defenseAttribute) = (film.Side, film.Side, film.Other);
        (_deadFlag, _missFlag, _criticalFlag, _guardFlag) = (film.Dead, film.Missed, film.Critical, film.Guarded);
        _attackWeaponEffectId = film.Element;
        ExecPrepare(film);
        Exec(film);
        ExecPost(film);
    }

    public void Unimplemented(List<BattleToken> battleToken) => BattleTokenData.Unimplemented(battleToken, _attribute);

    protected virtual void ExecPrepare(Film f) { }

    protected virtual void Exec(Film f)
    {
        if (_missFlag)
            ExecMiss(f);
        else if (_criticalFlag)
            ExecCritical(f);
        else
            ExecAttack(f);
    }

    protected virtual void ExecMiss(Film f) { }

    protected virtual void ExecCritical(Film f) { }

    protected virtual void ExecAttack(Film f) { }

    protected virtual void ExecPost(Film f) { }
}
