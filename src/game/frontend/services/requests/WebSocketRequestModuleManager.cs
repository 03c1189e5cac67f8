/*
 * Tests messages for an event name and labels them, with string functions that keep no state. The
 * test is a case-sensitive substring search, so the name may stand anywhere in the message. Only
 * local messages gain a prefix: "x" becomes "Local_Received_MESSAGE_x".
 */
namespace Pool.Frontend;

/// <summary>Recognises and labels the messages of the request modules.</summary>
public static class WebSocketRequestModuleManager
{
    public static bool IsReturnedLocalMessageRight(string message, string eventName) => message.Contains(eventName);

    public static bool IsReturnedRemoteMessageRight(string message, string eventName) => message.Contains(eventName);

    public static string FormatLocalReceivedMessage(string message) => $"Local_Received_MESSAGE_{message}";

    public static string FormatRemoteReceivedMessage(string message) => message;

    public static string FormatRemoteSentMessage(string message) => message;
}
