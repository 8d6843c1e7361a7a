/*
 * Joins the shared purchase steps to this list's own states. PurchaseRows supplies the table rows,
 * StateOf gives the state for a step, and SetPurchaseStep moves the list there.
 */
namespace Vestra.Game;

// The purchase's steps among the list's own states.
public sealed partial class ShopItemBuyListWindow
{
    static StateActions<ShopItemBuyListWindow, State>[] PurchaseStates() =>
        PurchaseRows<ShopItemBuyListWindow, State>(StateOf);

    /// <summary>
    /// A step without a case of its own, such as one that ends the purchase, leads to WAIT and so
    /// back to the list.
    /// </summary>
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

    protected override bool EquipsOnlyWeapons => false;
}
