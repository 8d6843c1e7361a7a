/*
 * Runs the game as the command line asks and returns the exit code.
 */
using Vestra.Desktop;
using Vestra.Engine;

NativeHeap.Configure();

return PlayOptions.Parse(
    args,
    options =>
    {
        try
        {
            DesktopApp.Run(options);
            return 0;
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine($"Vestra cannot start: {failure.Message}");
            // Distinct from the 2 that Parse returns for a bad command line.
            return 1;
        }
    }
);
