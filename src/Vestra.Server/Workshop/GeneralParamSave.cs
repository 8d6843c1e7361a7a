namespace Vestra.Server;

static class GeneralParamSave
{
    /// <summary>
    /// The workshop's first visit: the device has marked it in its general parameters, which every request's opening
    /// takes, so this request asks nothing more. A new account reads the mark as unset, so its first visit comes again.
    /// </summary>
    [Handler("/exec_save_general")]
    internal static void Save(Call _) { }
}
