/*
 * Send only queues, so the handlers run inside Deliver, which the game loop calls each frame
 * before pending scene loads. Listeners has no lock, so Listen belongs on the loop's thread.
 * Receivers are matched by node name at delivery, not at sending.
 */
using System.Collections.Concurrent;

namespace Wickmore.Engine;

/// <summary>Carries a text to a named method of a named node, on the next frame and from any thread.</summary>
public static class Messages
{
    private static readonly List<(Component Owner, string Method, Action<string> Handler)> Listeners = [];
    private static readonly ConcurrentQueue<(string Target, string Method, string Text)> Outbox = [];

    public static void Listen(Component owner, string method, Action<string> handler) => Listeners.Add((owner, method, handler));

    public static void Send(string objectName, string method, string text) => Outbox.Enqueue((objectName, method, text));

    internal static void Deliver()
    {
        // The count is read once, so a text sent by a handler waits for the next frame.
        for (var due = Outbox.Count; due > 0 && Outbox.TryDequeue(out var message); due--)
        {
            Deliver(message.Target, message.Method, message.Text);
        }
    }

    internal static void Reset()
    {
        Listeners.Clear();
        Outbox.Clear();
    }

    private static void Deliver(string target, string method, string text)
    {
        Listeners.RemoveAll(listener => listener.Owner.IsDestroyed);
        // Each node of that name receives the text, active or not. FindAll copies, so a handler
        // may call Listen.
        var receivers = Listeners.FindAll(listener => listener.Method == method && listener.Owner.Node.Name == target);
        if (receivers.Count == 0)
        {
            Log.Warning($"Nobody on \"{target}\" listens for {method}.");
        }

        foreach (var receiver in receivers)
        {
            Log.Guard(() => receiver.Handler(text));
        }
    }
}
