using System.Text.Json;

namespace Vestra.Game;

/// <summary>
/// The desktop's store, in which no real money moves. It keeps each paid order on disk until the game confirms it, and
/// hands the open ones over again at the next start.
/// </summary>
public sealed class PracticeStore : Component, IStoreCounter
{
    IStoreCustomer? customer;
    List<StoreProduct> catalogue = [];
    List<StoreOrder> orders = [];
    PracticeStoreDialog? dialog;

    public static PracticeStore Instance => Lasting.Get<PracticeStore>(nameof(PracticeStore));

    /// <summary>While it is false, a start gets no answer at all.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Makes every start fail.</summary>
    public StoreFailure? StartFailure { get; set; }

    /// <summary>Makes the next purchase fail.</summary>
    public StoreFailure? NextFailure { get; set; }

    /// <summary>Acts as the store of an iPhone, which hands owned products over again at every start.</summary>
    public bool IsIPhone { get; set; }

    public IReadOnlyList<StoreProduct> Catalogue => catalogue;

    static string OrdersFile => Path.Combine(Files.PersistentFolder, "store", "orders.json");

    static string LogFolder => Path.Combine(Files.PersistentFolder, "store", "log");

    /// <summary>Answers in a later frame.</summary>
    public void Start(IStoreCustomer customer, IEnumerable<StoreProduct> products)
    {
        (this.customer, catalogue) = (customer, [.. products]);
        StartTask(Opening(customer));
    }

    public void Buy(StoreProduct product)
    {
        var failure =
            NextFailure
            ?? (
                dialog.IsAlive() ? StoreFailure.StillPending
                : product.Order != null ? StoreFailure.Duplicate
                : (StoreFailure?)null
            );
        NextFailure = null;
        StartTask(failure is { } reason ? Refusing(product, reason) : Selling(product));
    }

    public void Confirm(StoreProduct product)
    {
        if (product.Order is not { IsConfirmed: false } order)
            return;
        SetOrder(product, product.IsNonConsumable ? order with { IsConfirmed = true } : null);
        Files.WriteText(Path.Combine(LogFolder, order.OrderId), order.ProductId);
    }

    /// <summary>Forgets which orders have been confirmed.</summary>
    /// <exception cref="DirectoryNotFoundException">There are none.</exception>
    public void ClearLog() => Directory.Delete(LogFolder, recursive: true);

    static List<StoreOrder> ReadOrders()
    {
        try
        {
            return File.Exists(OrdersFile)
                ? JsonSerializer.Deserialize<List<StoreOrder>>(File.ReadAllText(OrdersFile)) ?? []
                : [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The practice store's orders cannot be read: {error.Message}");
            return [];
        }
    }

    IEnumerator Opening(IStoreCustomer starter)
    {
        do yield return null;
        while (!IsReachable);
        if (StartFailure is { } reason)
        {
            starter.OnInitializeFailed(reason);
            yield break;
        }
        orders = ReadOrders();
        foreach (var product in catalogue)
            product.Order = orders.Find(order => order.ProductId == product.Id);
        starter.OnInitialized(this);
        catalogue.FindAll(product => product.Order is { } order && (!order.IsConfirmed || IsIPhone)).ForEach(HandOver);
    }

    IEnumerator Refusing(StoreProduct product, StoreFailure reason)
    {
        yield return null;
        customer!.OnPurchaseFailed(product, reason);
    }

    IEnumerator Selling(StoreProduct product)
    {
        var question = dialog = PracticeStoreDialog.CreateObject(product.Id);
        yield return Wait.Until(() => question.IsAccepted || !question.IsAlive());
        if (!question.IsAccepted)
        {
            customer!.OnPurchaseFailed(product, StoreFailure.Cancelled);
            yield break;
        }
        // The store's counter takes the order and signs it: the device holds no key that could sign one itself.
        using var sale = Transfer.Post(
            Device.ServerUrl + ApiRequest.PathOf<StoreCounterOrder>().TrimStart('/'),
            new BoxingPacker().Pack(new Dictionary<string, object?>(new StoreCounterOrder(product.Id).Fields()))
        );
        // As long as the game waits for its server; a sale without an answer sells nothing.
        var asked = Clock.Time;
        yield return Wait.Until(() => sale.IsDone || Clock.Time - asked > ConnectObject.timeOut);
        if (Sold(sale) is not { } order)
        {
            var why = sale.IsDone ? sale.Error ?? "refused" : "no answer";
            Log.Warning($"The practice store's counter did not take the order for {product.Id}: {why}");
            yield return Wait.Until(() => !question.IsAlive());
            customer!.OnPurchaseFailed(product, StoreFailure.Unspecified);
            yield break;
        }
        SetOrder(product, order with { ProductId = product.Id });
        yield return Wait.Until(() => !question.IsAlive());
        HandOver(product);
    }

    /// <summary>The order that the counter's reply takes, with its signature, or null when it took none.</summary>
    static StoreOrder? Sold(Transfer sale)
    {
        if (!sale.IsDone || sale.Error != null)
            return null;
        try
        {
            var reply = MasterRecord.FieldsOf(new BoxingPacker().Unpack(sale.Bytes), "reply");
            return
                new MasterRecord("reply", reply) is var fields
                && fields.OptionalText("order_id") is { Length: > 0 } id
                && fields.OptionalText("signature") is { Length: > 0 } signature
                ? new StoreOrder(id, "", Signature: signature)
                : null;
        }
        catch (Exception error)
            when (error is FormatException or InvalidDataException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }

    void HandOver(StoreProduct product)
    {
        if (customer!.ProcessPurchase(product))
            Confirm(product);
    }

    void SetOrder(StoreProduct product, StoreOrder? order)
    {
        product.Order = order;
        orders.RemoveAll(each => each.ProductId == product.Id);
        if (order != null)
            orders.Add(order);
        Files.WriteText(OrdersFile, JsonSerializer.Serialize(orders));
    }
}
