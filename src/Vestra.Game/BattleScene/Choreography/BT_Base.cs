namespace Vestra.Game;

/// <summary>
/// An attack's script as an object with phases that subclasses fill in. Fights use the scripts of
/// <see cref="BattleTokenData"/> instead.
/// </summary>
public class BT_Base
{
    /// <summary>Appends to the list given to <see cref="Play"/>.</summary>
    protected Film Script { get; private set; } = null!;

    /// <param name="allyPlace">The places of the ally unit, whether or not it is the one that attacks.</param>
    /// <param name="attribute">The side that attacks.</param>
    public void Play(
        Place allyPlace,
        Place enemyPlace,
        List<BattleToken> battleToken,
        int attribute,
        StrikeResult strike,
        int attackWeaponEffectId
    )
    {
        var (own, far) =
            attribute == BattleUnitObject.ATTRIBUTE_ENEMY ? (enemyPlace, allyPlace) : (allyPlace, enemyPlace);
        Play(new Film(battleToken, attribute, own, far, strike, Element: attackWeaponEffectId));
    }

    /// <summary>Goes on with a film whose sides are settled already.</summary>
    public void Play(Film film)
    {
        Script = film;
        ExecPrepare(film);
        Exec(film);
        ExecPost(film);
    }

    public void Unimplemented(List<BattleToken> battleToken) => BattleTokenData.Unimplemented(battleToken, Script.Side);

    protected virtual void ExecPrepare(Film f) { }

    protected virtual void Exec(Film f)
    {
        if (f.Missed)
            ExecMiss(f);
        else if (f.Critical)
            ExecCritical(f);
        else
            ExecAttack(f);
    }

    protected virtual void ExecMiss(Film f) { }

    protected virtual void ExecCritical(Film f) { }

    protected virtual void ExecAttack(Film f) { }

    protected virtual void ExecPost(Film f) { }
}
