using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Protocol;

namespace Pellora.Game.Services.Net.Http;

/// <summary>Receives the outcome of an HTTP message: code 1 and the reply, or code 0 and what went wrong.</summary>
public delegate void HttpResqustCallBack(int id, int code, string data);

/// <summary>Messages over HTTP: an id and a JSON text go out, and an id, a code and a text come back.</summary>
public sealed class HttpNetWorkMananger : SingleObject<HttpNetWorkMananger>
{
    private const int ShortestReply = 5;

    private readonly Dictionary<int, List<HttpResqustCallBack>> _stringEvents = [];
    private string _url = "";

    public void Init(string url) => _url = url;

    public void AddStringEvent(int id, HttpResqustCallBack handler) => _stringEvents.GetOrAdd(id).Add(handler);

    /// <summary>Removes every registration of the handler, or without one all handlers of the id.</summary>
    public void RemoveStringEvent(int id, HttpResqustCallBack? handler = null)
    {
        if (!_stringEvents.TryGetValue(id, out var handlers))
            return;

        handlers.RemoveAll(entry => handler is null || entry == handler);
        if (handlers.Count == 0)
            _stringEvents.Remove(id);
    }

    public async void SendStringMessage(
        int id, string text, HttpResqustCallBack? callBack = null, string? specilUrl = null)
    {
        // The time in the address keeps caches from answering.
        var url = $"{(specilUrl.IsEmpty() ? _url : specilUrl)}?tt={Clock.Now.Ticks}";
        LogManger.LogWarning($"http request: url({url}) id({id}) success ----->>> {text}");
        var reply = await Web.Post(url, new FormUrlEncodedContent([new("msgId", $"{id}"), new("json", text)]));
        if (reply is { Ok: true, Body.Length: >= ShortestReply })
        {
            OnReply(new ByteBuffer(reply.Body), callBack);
            return;
        }

        Util.LogWarning($"request id({id}) fail, error({(reply.Ok ? "the respone body too less" : reply.Error)})");
        Dispatch(id, NetMsgState.Fail, reply.Error, callBack);
    }

    private void OnReply(ByteBuffer body, HttpResqustCallBack? callBack)
    {
        var (id, code, text) = (body.ReadShort(), body.ReadByte(), body.ReadString());
        Util.LogWarning($"http respone: id({id}) code({code}) <<<<<------ {text}");
        if (code == NetMsgState.Success)
            Dispatch(id, code, text, callBack);
    }

    private void Dispatch(int id, int code, string text, HttpResqustCallBack? callBack)
    {
        foreach (var handler in Enumerable.Reverse(_stringEvents.GetValueOrDefault(id) ?? []))
            FunHelper.Try(() => handler(id, code, text), Util.LogException);
        callBack?.Invoke(id, code, text);
    }
}
