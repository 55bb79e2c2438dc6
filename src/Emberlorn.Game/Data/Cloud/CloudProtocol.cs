using Emberlorn.Platform;

namespace Emberlorn.Game.Data;

/// <summary>What the game and the game service agree on about cloud saves.</summary>
static class CloudProtocol
{
    public const string SavePath = "/emberlorn/v1/cloud/save";
    public const string LoadPath = "/emberlorn/v1/cloud/load";

    public const string AccountField = "uuid";
    public const string RecordField = "data";
    public const string SignatureField = "hash";

    /// <summary>The signed form of a request: a save if it has a record, else a load.</summary>
    public static OrderedDictionary<string, string> Form(Run run, string? record)
    {
        var (build, identity) = (run.Get<BuildSettings>(), run.Get<AppleGameCenter>());
        OrderedDictionary<string, string> form = new()
        {
            ["client_id"] = build.Kor_KEY,
            [AccountField] = identity.Account_ID,
            ["udid"] = identity.AndroidID,
        };
        if (record is not null)
        {
            form["version"] = BuildSettings.Version;
            form[RecordField] = record;
        }

        // Universal time less the local midnight, as if both were read off one clock: it can be negative.
        form["ts"] = Invariant.Text((int)(run.Clocks.Universal.DateTime - run.Clocks.Device.Date).TotalSeconds);
        form[SignatureField] = Signature(form, build);
        return form;
    }

    /// <summary>Signs every field, in form order, but the record and the signature itself.</summary>
    public static string Signature(OrderedDictionary<string, string> form, BuildSettings build) =>
        HashMaker.CreateToken(
            string.Concat(
                form.Where(field => field.Key is not (RecordField or SignatureField)).Select(field => field.Value)
            ),
            build.Secret_Key
        );
}
