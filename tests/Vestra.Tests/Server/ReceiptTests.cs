/*
 * Tests how a running server treats purchase receipts, by posting packed requests to it over HTTP
 * and comparing the replies and the gold balances. The constructor writes a random key to a file,
 * starts a server that is given that file's path, and registers two accounts. A test then opens a
 * purchase to get a transaction id, builds a receipt signed with the same key, or spoils it on
 * purpose, and reports both together. Gold is read before and after, because a repeated report can
 * be answered as granted without adding anything.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Vestra.Server;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>Reports of purchases that the game never sends: receipts taken from another account, made up or reused.</summary>
public sealed class ReceiptTests : IDisposable
{
    const int Item = 2;
    const string Product = "vestra.gold.16";
    const int Pack = 16;
    /// <summary>
    /// Outcomes pair the section that answered with its status, so a refusal, ("result", 2), stays
    /// distinct from a server failure, ("error", 2).
    /// </summary>
    static readonly (string, int) Granted = ("result", 1);
    static readonly (string, int) Failed = ("error", 2);

    readonly TempFolder data = new();
    readonly byte[] key = RandomNumberGenerator.GetBytes(32);
    readonly string keyFile;
    readonly LocalServer server;
    readonly HttpClient http;
    /// <summary>
    /// The server may log from its own threads while a test reads the lines, hence a concurrent
    /// queue.
    /// </summary>
    readonly ConcurrentQueue<string> logged = [];

    public ReceiptTests()
    {
        keyFile = Path.Combine(data.Path, "store-key");
        File.WriteAllText(keyFile, Convert.ToHexStringLower(key));
        server = new(
            new()
            {
                DataFolder = Path.Combine(data.Path, "server"),
                ContentFolder = BuiltContent.Folder,
                SyncWrites = false,
                StoreKeyFile = keyFile,
                Log = logged.Enqueue,
            }
        );
        // The proxy is off so that a proxy set on the machine cannot come between the test and the
        // local server.
        http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        // The order of these two calls matters: ids are given out in turn, and Request relies on
        // alice being "1" and bob "2".
        Assert.Equal("1", Post("/get_status_self", Request("alice", "0")).Child("user").Text("user_id"));
        Assert.Equal("2", Post("/get_status_self", Request("bob", "0")).Child("user").Text("user_id"));
    }

    public void Dispose()
    {
        // The client goes first, then the server, and last the folder, which holds the server's
        // data and key file.
        http.Dispose();
        server.Dispose();
        data.Dispose();
    }

    [Fact]
    public void AnOrderIsGrantedOnceAcrossAllAccountsAndOnlyWithTheStoreSSignature()
    {
        // The reports below share one server, so their order is part of the test. B1 is refused
        // five times before bob's own report of it succeeds, which shows that a refusal uses up
        // neither the order nor his purchase.
        var (alice, bob) = (Open("alice"), Open("bob"));
        var before = (Gold("alice"), Gold("bob"));
        var otherKey = RandomNumberGenerator.GetBytes(32);
        (string Case, string Device, string Transaction, string Receipt, bool Granted)[] reports =
        [
            ("alice's own order", "alice", alice, Receipt("A1"), true),
            ("the same report again, its reply lost", "alice", alice, Receipt("A1"), true),
            ("alice's receipt under bob's purchase", "bob", bob, Receipt("A1"), false),
            ("alice's transaction from bob's device", "bob", alice, Receipt("B1"), false),
            ("a made-up order without a signature", "bob", bob, Unsigned("B1"), false),
            ("a signature of another key", "bob", bob, Receipt("B1", otherKey), false),
            ("alice's signature on bob's order", "bob", bob, Receipt("B1", signed: "A1"), false),
            ("a signature for another product", "bob", bob, Receipt("B1", product: "vestra.gold.5"), false),
            ("bob's own order", "bob", bob, Receipt("B1"), true),
            ("bob's order again, under a new purchase of alice's", "alice", Open("alice"), Receipt("B1"), false),
            ("a new order for alice's granted purchase", "alice", alice, Receipt("A2"), false),
        ];
        // Select is lazy: nothing is sent until the assertion below enumerates the outcomes.
        // Alice's second purchase is already open by then, since Open runs while the array is
        // built.
        var outcomes = reports.Select(report =>
            (report.Case, Report(report.Device, report.Transaction, report.Receipt))
        );
        Assert.Equal(reports.Select(report => (report.Case, report.Granted)), outcomes);
        // Three reports are granted, but each account gains one pack of 16: the repeat of A1
        // succeeds without paying again. The balances must be read after the assertion above,
        // which sends the reports.
        Assert.Equal((before.Item1 + Pack, before.Item2 + Pack), (Gold("alice"), Gold("bob")));
    }

    /// <summary>
    /// A refusal would make the game drop the paid order: it is kept while the server only fails on a damaged key. A
    /// deleted key is made anew, and what the old one signed no longer checks.
    /// </summary>
    [Fact]
    public void WithADamagedKeyTheServerFailsTheReportAndADeletedOneIsMadeAnew()
    {
        var (purchase, before) = (Open("alice"), Gold("alice"));
        // The key file is replaced while the server runs, so the outcomes below depend on it
        // noticing the change without a restart.
        File.WriteAllText(keyFile, "not a key");
        Assert.Equal(Failed, Outcome("alice", purchase, Receipt("A1")));
        Assert.Equal(Failed, Sale(Product).Outcome);
        Assert.Equal(before, Gold("alice"));
        // The same key returns in upper case with a line break, unlike the constructor's lower
        // case without one; both forms must be accepted.
        File.WriteAllText(keyFile, Convert.ToHexString(key) + "\n");
        // The purchase and receipt that failed above now succeed, so the failure consumed neither.
        Assert.True(Report("alice", purchase, Receipt("A1")));
        Assert.Equal(before + Pack, Gold("alice"));
        Assert.Contains(logged, line => line.Contains(keyFile));
        // Case is ignored because the file held the key in lower case first and in upper case
        // later.
        Assert.DoesNotContain(
            logged,
            line => line.Contains(Convert.ToHexString(key), StringComparison.OrdinalIgnoreCase)
        );

        File.Delete(keyFile);
        Assert.Equal(("result", 2), Outcome("alice", Open("alice"), Receipt("A2")));
        // 32 bytes in hex make 64 characters, so the new file has no line break.
        Assert.Equal(64, File.ReadAllText(keyFile).Length);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
    }

    /// <summary>The store's counter signs each order that it takes, and its receipt grants once.</summary>
    [Fact]
    public void TheStoreSCounterSignsItsOwnOrdersOfProductsOnSale()
    {
        var (purchase, before) = (Open("alice"), Gold("alice"));
        var (outcome, sold) = Sale(Product);
        Assert.Equal(Granted, outcome);
        var receipt = Signed(sold!.Value.Text("order_id"), sold.Value.Text("signature"));
        Assert.True(Report("alice", purchase, receipt));
        Assert.False(Report("bob", Open("bob"), receipt));
        Assert.Equal(before + Pack, Gold("alice"));
        Assert.NotEqual(sold.Value.Text("order_id"), Sale(Product).Reply!.Value.Text("order_id"));
        Assert.Equal(("result", 2), Sale("").Outcome);
        Assert.DoesNotContain(logged, line => line.Contains(sold.Value.Text("signature")));
    }

    /// <summary>
    /// The signature covers the order and product joined by a line break, such as
    /// "A1\nvestra.gold.16". The arguments "signed" and "product" change only that text, never the
    /// receipt's own fields, which is how a mismatch is made.
    /// </summary>
    string Receipt(string order, byte[]? with = null, string? signed = null, string product = Product) =>
        Signed(order, Signature(with ?? key, $"{signed ?? order}\n{product}"));

    /// <summary>
    /// Values are inserted without JSON escaping, so they must hold no quotes or backslashes.
    /// </summary>
    static string Signed(string order, string signature) =>
        $$"""{"store":"practice","order_id":"{{order}}","product_id":"{{Product}}","signature":"{{signature}}"}""";

    static string Unsigned(string order) =>
        $$"""{"store":"practice","order_id":"{{order}}","product_id":"{{Product}}"}""";

    static string Signature(byte[] key, string text) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text)));

    string Open(string device) =>
        Post("/get_purchase", ApiClient.With(Request(device), new GetPurchase(Item)))
            .Child("purchase_info")
            .Text("transaction_id");

    /// <summary>
    /// False covers a refusal and a server failure alike; use Outcome where the difference matters.
    /// </summary>
    bool Report(string device, string transaction, string receipt) => Outcome(device, transaction, receipt) == Granted;

    /// <summary>The reply's result status, or its error status when the server failed.</summary>
    (string, int) Outcome(string device, string transaction, string receipt)
    {
        var reply = Post(
            "/exec_purchase_v2",
            ApiClient.With(Request(device), new ExecPurchaseV2(Item, receipt, transaction))
        );
        return reply.OptionalChild("result") is { } result
            ? ("result", result.Int("status"))
            : ("error", reply.Child("error").Int("status"));
    }

    int Gold(string device) => Post("/get_status_self", Request(device)).Child("user").Int("coin");

    /// <summary>
    /// Without a user id, any device but "alice" is sent as user "2"; the constructor passes "0" to
    /// register a device.
    /// </summary>
    static Map Request(string device, string? user = null) =>
        new()
        {
            ["user"] = new Map
            {
                ["term_id"] = device,
                ["user_id"] = user ?? (device == "alice" ? "1" : "2"),
                ["ver_app"] = Device.AppVersion,
            },
            ["get_general_param_flg"] = 0,
        };

    /// <summary>A sale at the store's counter: its outcome, and the reply that a taken order has.</summary>
    ((string, int) Outcome, MasterRecord? Reply) Sale(string product)
    {
        var reply = Post("/order", new Map(new StoreCounterOrder(product).Fields()), "store");
        // The reply is non-null only when it has neither a result nor an error section, so check
        // the outcome before reading it.
        return reply.OptionalChild("result") is { } result ? (("result", result.Int("status")), null)
            : reply.OptionalChild("error") is { } error ? (("error", error.Int("status")), null)
            : (Granted, reply);
    }

    MasterRecord Post(string path, Map request, string prefix = "index.php")
    {
        using var response = http.Send(
            new(HttpMethod.Post, prefix + path) { Content = new ByteArrayContent(new BoxingPacker().Pack(request)) }
        );
        using var bytes = new MemoryStream();
        // An HTTP status outside 2xx throws here, so the failures that Outcome reads must arrive
        // in a successful response.
        response.EnsureSuccessStatusCode().Content.ReadAsStream().CopyTo(bytes);
        return new("reply", (Map)new BoxingPacker().Unpack(bytes.ToArray())!);
    }
}
