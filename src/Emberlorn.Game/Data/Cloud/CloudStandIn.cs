/*
 * Serves cloud requests locally in place of a network call. SendAsync turns the posted body back
 * into a form, and Answer checks its signature, then reads or writes the account's file in the
 * save folder. A refusal still travels as an OK reply with a result text; HTTP error codes are
 * kept for unknown requests and failed storage.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Emberlorn.Platform.Services;
using Emberlorn.Platform.Storage;

namespace Emberlorn.Game.Data;

/// <summary>Answers cloud saves and loads as the game service does, keeping one record for each account beside the save.</summary>
sealed class CloudStandIn(ISaveFolder folder, BuildSettings build) : IHttp
{
    const string Refused = "fail";

    public async Task<HttpReply> SendAsync(HttpRequestMessage request, TimeSpan timeout)
    {
        if (
            request
            is not {
                Content: { } content,
                RequestUri.AbsolutePath: (CloudProtocol.SavePath or CloudProtocol.LoadPath) and var path
            }
        )
            return new((int)HttpStatusCode.NotFound, "");

        var fields = HttpUtility.ParseQueryString(await content.ReadAsStringAsync().ConfigureAwait(false));
        // Field order must survive, since the signature is computed over the values in form order.
        // OfType drops the null key that a piece without an equals sign gets.
        var form = new OrderedDictionary<string, string>(
            fields.AllKeys.OfType<string>().Select(name => KeyValuePair.Create(name, fields[name]!))
        );
        try
        {
            return new((int)HttpStatusCode.OK, Answer(path, form).ToJson());
        }
        catch (IOException)
        {
            return new((int)HttpStatusCode.InternalServerError, "");
        }
    }

    CloudReply Answer(string path, OrderedDictionary<string, string> form)
    {
        if (
            form.GetValueOrDefault(CloudProtocol.SignatureField) != CloudProtocol.Signature(form, build)
            || !form.TryGetValue(CloudProtocol.AccountField, out var account)
        )
            return new(Refused);

        // A digest, because an account identifier may hold anything that a path can.
        var file = $"cloud-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account)))}.txt";
        // Settled before the record is looked for, because a load form carries none.
        if (path == CloudProtocol.LoadPath)
            return folder.Read(file) is { } kept ? new(CloudReply.Success, new(kept)) : new(CloudReply.NoRecord);

        if (!form.TryGetValue(CloudProtocol.RecordField, out var record))
            return new(Refused);
        // The record is kept as sent, without decoding it; an IOException here becomes the 500
        // reply in SendAsync.
        folder.Write(file, record);
        return new(CloudReply.Success);
    }
}
