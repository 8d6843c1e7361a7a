/*
 * Keeps the messages in memory and picks out the unread ones. The list is created by the first
 * clear or addMessage, and the readers treat a missing list as empty.
 */
namespace Vestra.Game;

/// <summary>The message box, as the server last listed it.</summary>
public sealed class UserMessageData
{
    public struct Data()
    {
        public string messageId = "";
        public string title = "";

        /// <summary>May hold operator commands.</summary>
        public string body = "";
        public string time = "";

        /// <summary>0 while unread.</summary>
        public int receipt;
        public int protect;
        public int gift_target_type;
        public int gift_target_id;
        public int gift_target_count;
    }

    public List<Data>? list;

    public static UserMessageData Get() => PerRun.Get<UserMessageData>();

    public void clear() => (list ??= []).Clear();

    public void addMessage(Data data) => (list ??= []).Add(data);

    /// <summary>
    /// Before the list exists this gives a new empty one that is not kept, so messages must be
    /// added through addMessage.
    /// </summary>
    public List<Data> getMessageList() => list ?? [];

    public List<Data> getUnreadMessageList() => getMessageList().FindAll(message => message.receipt == 0);
}
