namespace Vestra.Game;

// The purchase's steps among the list's own states.
public sealed partial class WeaponBuyListWindow
{
    static StateActions<WeaponBuyListWindow, State>[] PurchaseStates() =>
        PurchaseRows<WeaponBuyListWindow, State>(StateOf);

    static State StateOf(PurchaseStep step) =>
        step switch
        {
            PurchaseStep.UnitSelect => State.UNIT_SELECT,
            PurchaseStep.PortraitLoad => State.UNIT_ASSETBUNDLE_LOAD,
            PurchaseStep.UnitDetail => State.UNIT_DETAIL,
            PurchaseStep.BuyConfirm => State.BUY_CONFIRM,
            PurchaseStep.BuyConnect => State.BUY_CONNECT,
            PurchaseStep.BuyMessage => State.BUY_MESSAGE,
            PurchaseStep.EquipSelect => State.EQUIP_SELECT,
            _ => State.WAIT,
        };

    protected override void SetPurchaseStep(PurchaseStep step) => SetState(StateOf(step));

    protected override string UnitSelectTitle => TEXT_UNIT_SELECT_TITLE;

    protected override string UnitSelectMessage => TEXT_UNIT_SELECT_MESSAGE;

    /// <summary>The marks of a weapon purchase stay on the units afterwards, so an item bought next opens no status.</summary>
    protected override bool EquipsOnlyWeapons => true;
}
