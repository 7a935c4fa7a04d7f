using Pellora.Game.Services.Net.Protocol;

namespace Pellora.Game.Services.Net.Records;

/// <summary>The envelope in which every server answers. Its generic forms add payload members, from A on.</summary>
public class MessageItem
{
    /// <summary>The status, one of <see cref="NetMsgState"/>.</summary>
    public int SC;

    /// <summary>The error code.</summary>
    public int EC;

    /// <summary>The error text.</summary>
    public string? EM;

    public static MessageItem Create(int state) => new() { SC = state };

    public static MessageItem CreateError(int state, int errorCode, string? errorMessage = null) =>
        new() { SC = state, EC = errorCode, EM = errorMessage };

    public static MessageItem<TA> Create<TA>(int state, TA a) =>
        new() { SC = state, A = a };

    public static MessageItem<TA, TB> Create<TA, TB>(int state, TA a, TB b) =>
        new() { SC = state, A = a, B = b };

    public static MessageItem<TA, TB, TC> Create<TA, TB, TC>(int state, TA a, TB b, TC c) =>
        new() { SC = state, A = a, B = b, C = c };

    public static MessageItem<TA, TB, TC, TD> Create<TA, TB, TC, TD>(int state, TA a, TB b, TC c, TD d) =>
        new() { SC = state, A = a, B = b, C = c, D = d };

    public static MessageItem<TA, TB, TC, TD, TE> Create<TA, TB, TC, TD, TE>(int state, TA a, TB b, TC c, TD d, TE e) =>
        new() { SC = state, A = a, B = b, C = c, D = d, E = e };
}

/// <summary>An envelope with one payload.</summary>
public sealed class MessageItem<TA> : MessageItem
{
    public TA? A;
}

/// <summary>An envelope with two payloads.</summary>
public sealed class MessageItem<TA, TB> : MessageItem
{
    public TA? A;
    public TB? B;
}

/// <summary>An envelope with three payloads.</summary>
public sealed class MessageItem<TA, TB, TC> : MessageItem
{
    public TA? A;
    public TB? B;
    public TC? C;
}

/// <summary>An envelope with four payloads.</summary>
public sealed class MessageItem<TA, TB, TC, TD> : MessageItem
{
    public TA? A;
    public TB? B;
    public TC? C;
    public TD? D;
}

/// <summary>An envelope with five payloads.</summary>
public sealed class MessageItem<TA, TB, TC, TD, TE> : MessageItem
{
    public TA? A;
    public TB? B;
    public TC? C;
    public TD? D;
    public TE? E;
}
