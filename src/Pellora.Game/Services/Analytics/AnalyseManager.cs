/*
 * Logs a device in to the analytics service and then sends events and account values for it as
 * JSON posts. Login registers the device, stores the ids from the reply, reports a Login event and
 * starts the heartbeat. The public senders check IsLogin and then go through CommonRequestTextIsOk
 * to Request, which posts the body, opens the envelope and raises OnRequestFail if it was not
 * accepted. Host, AppId and UserId are shared state that the later requests read, so Login has to
 * fill them before it sends its event.
 */
using System.Collections;
using System.Net;
using Newtonsoft.Json;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Services.Net.Records;

namespace Pellora.Game.Services.Analytics;

/// <summary>
/// The analytics service's client, for the main thread. Each operation ends with whether the service accepted it;
/// a failure also raises <see cref="OnRequestFail"/>, and is neither retried nor kept.
/// </summary>
public sealed class AnalyseManager : SingleSysObj<AnalyseManager>
{
    private const string LoginEvent = "Login";
    private const float HeartbeatSeconds = 60;

    public event Action<string>? OnRequestFail;

    public string Host { get; private set; } = "";

    public string AppId { get; private set; } = "";

    public string UniqueId { get; private set; } = "";

    public string? UserId { get; private set; } = "";

    public string? InviteCode { get; private set; } = "";

    public bool IsLogin { get; private set; }

    /// <summary>Registers the device, reports the login and starts the heartbeat.</summary>
    public async Task<bool> Login(string host, string appId, string uniqueId)
    {
        // The names go out as the wanted keys and are looked up in the reply below, so renaming
        // UserId or InviteCode changes what is asked of the service.
        var register = new Register(appId, uniqueId, [nameof(UserId), nameof(InviteCode)]);
        if (await Request<MessageItem<Hashtable>>($"{host}/api/UserData/Register", register) is not { } reply)
            return false;

        (Host, AppId, UniqueId) = (host, appId, uniqueId);
        UserId = reply.A.GetString(nameof(UserId));
        InviteCode = reply.A.GetString(nameof(InviteCode));
        // InnerUserEvent is used because UserEvent would refuse while IsLogin is still false.
        IsLogin = await InnerUserEvent(LoginEvent);
        if (IsLogin)
            AnalyseRuner.I.StartRoutine(SendHearbetBody());
        else
            ClearnInfo();
        return IsLogin;
    }

    public Task<bool> UserEvent(string key, IDictionary? data = null) =>
        IsLogin ? InnerUserEvent(key, data) : NotLoggedIn();

    public Task<bool> SetValue<T>(string key, T value) =>
        IsLogin ? CommonRequestTextIsOk("UserData/SetValue", new KVMessage(AppId, UserId, key, value)) : NotLoggedIn();

    /// <summary>Sets a value that is a list or a table.</summary>
    public Task<bool> SetComplexValue<T>(string key, T value) => SetValues(new Hashtable { [key] = value });

    /// <summary>
    /// The data is encoded twice: first to JSON text, then as a string inside the JSON body.
    /// </summary>
    public Task<bool> SetValues(IDictionary data) => IsLogin
        ? CommonRequestTextIsOk("UserData/SetValues", new KVSMessage(AppId, UserId, JsonHelper.ToJson(data)))
        : NotLoggedIn();

    /// <summary>Ends after so many seconds of game time.</summary>
    public Task Delay(float seconds) => Clock.Delay(seconds);

    /// <summary>
    /// Empties the ids but leaves IsLogin alone; Login calls it when that is already false.
    /// </summary>
    public void ClearnInfo() => Host = AppId = UniqueId = UserId = InviteCode = "";

    private Task<bool> InnerUserEvent(string key, IDictionary? data = null) =>
        CommonRequestTextIsOk("UserEvent/", new UserEvent(AppId, UserId, key, JsonHelper.ToJson(data)));

    private IEnumerator SendHearbetBody()
    {
        // The first beat waits a full minute, as Login has just reported the device.
        yield return Wait.Seconds(HeartbeatSeconds);
        while (IsLogin)
        {
            Beat();
            yield return Wait.Seconds(HeartbeatSeconds);
        }
    }

    private async void Beat()
    {
        // A refused beat is answered with a new Login event, unless the login ended while the beat
        // was under way.
        if (!await UserEvent("HeartBeat") && IsLogin)
            await UserEvent(LoginEvent);
    }

    private Task<bool> NotLoggedIn()
    {
        OnRequestFail?.Invoke("dont login!");
        return Task.FromResult(false);
    }

    private async Task<bool> CommonRequestTextIsOk(string endpoint, Message body) =>
        await Request<MessageItem>($"{Host}/api/{endpoint}", body) is not null;

    /// <summary>The envelope of an accepted request; otherwise null, after raising the failure.</summary>
    private async Task<T?> Request<T>(string url, object body) where T : MessageItem
    {
        var (envelope, error) = Open<T>(await DoTextRequest(url, JsonHelper.ToJson(body)));
        if (envelope.IsOk())
            return envelope;

        // error is null when the reply was decoded but not accepted; the envelope's own EM or EC
        // then gives the reason.
        OnRequestFail?.Invoke(error ?? envelope.ErrorInfo());
        return null;
    }

    // Requests are independent: several may be in flight, and their replies come in any order.
    private static Task<WebReply> DoTextRequest(string url, string json)
    {
        var content = new ByteArrayContent(json.ToUtf8());
        content.Headers.TryAddWithoutValidation("Content-Type", "application/json;charset=utf-8");
        return Web.Post(url, content);
    }

    private static (T? Envelope, string? Error) Open<T>(WebReply reply) where T : MessageItem
    {
        // Only status 200 is read further. Another status on a reply that is Ok, such as 204,
        // gives "HTTP 204" as the error.
        if (reply.Status != (int)HttpStatusCode.OK)
            return (null, reply.Ok ? $"HTTP {reply.Status}" : reply.Error);

        try
        {
            return (JsonHelper.DecodeJosn<T>(reply.Text), null);
        }
        catch (JsonException failure)
        {
            // Malformed JSON becomes an ordinary failure, so the caller gets false and not an
            // exception.
            return (null, failure.Message);
        }
    }
}
