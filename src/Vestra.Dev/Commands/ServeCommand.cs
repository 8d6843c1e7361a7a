/*
 * Defines the serve command and keeps a LocalServer running until it is told to stop. Create
 * declares the options and, when the command is invoked, gathers their values into one
 * ServerOptions whose log lines go to standard error. Serve then owns the server for the whole
 * run, and its result becomes the command's exit code.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net.Sockets;
using Vestra.Server;

namespace Vestra.Dev;

static class ServeCommand
{
    public static Command Create()
    {
        var port = new Option<ushort>("--port") { Description = "The loopback port", DefaultValueFactory = _ => 5080 };
        var data = new Option<string>("--data")
        {
            Description = "Where the database lives",
            DefaultValueFactory = _ => Path.Combine("artifacts", "server"),
        };
        var storeKey = new Option<string?>("--store-key")
        {
            Description =
                "The file of the practice store's key, with which the server signs and checks receipts, made at the first "
                + "sale (default: store-key in the data folder)",
        };
        var debug = new Option<bool>("--debug") { Description = "Accept the debug tools' requests" };
        var maintenance = new Option<string?>("--maintenance") { Description = "Answer with this maintenance notice" };
        var command = new Command("serve", "Runs the server alone, for ./play --server URL")
        {
            port,
            data,
            storeKey,
            debug,
            maintenance,
        };
        command.SetAction(
            (given, stop) =>
                Serve(
                    new()
                    {
                        Port = given.GetValue(port),
                        DataFolder = given.GetRequiredValue(data),
                        StoreKeyFile = given.GetValue(storeKey),
                        ContentFolder = BuiltContent.Folder,
                        AllowsDebugTools = given.GetValue(debug),
                        Maintenance = given.GetValue(maintenance),
                        Log = Console.Error.WriteLine,
                    },
                    stop
                )
        );
        return command;
    }

    /// <summary>
    /// Returns 0 when stopped after a good start, and 1 on a socket, file, access or database
    /// error; other exceptions pass through to the caller.
    /// </summary>
    static async Task<int> Serve(ServerOptions options, CancellationToken stop)
    {
        try
        {
            using var server = new LocalServer(options);
            // The address is printed only once Ready has completed, so a failed start goes to the
            // catch below without announcing one.
            await server.Ready;
            Console.WriteLine($"Serving at {server.Address}; Ctrl+C stops.");
            // Holds the server open until the token is cancelled. SuppressThrowing turns that
            // cancellation into a normal end, so 0 is returned and the server disposed.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
            when (error is SocketException or IOException or UnauthorizedAccessException or DbException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
