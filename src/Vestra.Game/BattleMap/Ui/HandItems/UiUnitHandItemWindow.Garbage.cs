namespace Vestra.Game;

// The two ways to empty the garbage: throwing it all away, or putting it all back.
public sealed partial class UiUnitHandItemWindow
{
    const float DimAlpha = 0.7f;

    // The dimming layer behind the garbage's question, which keeps taps from the columns while it is up.
    Node fade = null!;
    TouchBox fadeCollider = null!;

    public void OnButton_cancel(Node go)
    {
        if (IsBusy || !HasGarbage)
            return;
        Sfx.Cancel();
        var origin = PlaceOf(garbageWindow.posRight ? ItemColumn.SideLeft : ItemColumn.SideRight);
        garbageWindow.itemList.ForEach(item => origin.TryAdd(item));
        origin.Settle();
        EmptyGarbage();
    }

    void AskToEmptyGarbage()
    {
        var question = $"{garbageWindow.getItemCount()}個のアイテムを捨てますか？\n※捨てたアイテムは戻ってきません";
        selectWindow = SelectWindow.CreateObject(UiRoot, question, _bigFlag: false, _fadeFlag: true);
        confirmFlag = true;
        dragArea.setState(DragSurface.STATE_NON);
        fadeCollider.Enabled = true;
        MyTween.Add(fade, 0.3f).FadeUIWidget(0, DimAlpha);
        if (windowType == WINDOW_TYPE_POST_GARBAGE_STORAGE)
            storageWindow.setState(StorageWindow.STATE_NON_ACTIVE);
    }

    void StepGarbage()
    {
        if (!confirmFlag || !selectWindow!.checkFinish())
            return;
        confirmFlag = false;
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            foreach (var item in garbageWindow.itemList)
                User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_DUMP, item.type, item.id, stageFlag: false);
            EmptyGarbage();
        }
        fadeCollider.Enabled = false;
        MyTween.Add(fade, 0.2f).FadeUIWidget(DimAlpha, 0);
        // This also switches the drag surface on again.
        Array.ForEach(Columns, column => column.setState(ItemColumn.STATE_WAIT));
    }

    void EmptyGarbage()
    {
        garbageWindow.clearItem();
        garbageWindow.reloadItemIcon();
        allItemIconSelectCancel();
        LayOutButtons();
    }
}
