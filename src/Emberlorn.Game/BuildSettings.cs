namespace Emberlorn.Game;

/// <summary>
/// The addresses, keys and links of a build. A host that wants others gives its run a changed copy through
/// <c>Run.Provide</c>, before the first scene loads.
/// </summary>
public sealed record BuildSettings
{
    const string DefaultSalts =
        "C3J27XDC G2LmlZGE ONYlgCtj fIZ4SOcM z9CPVNPk Na1Hedcm 4pMbXDuC L1mHoOsF aQfDPrAJ 71fTquWo GsbeKXgz "
        + "g2sye9b2 Rann76dE yTzAeKOm XRrvftva 9AW7hipT gadDZFlR JmCGmUXi APyhzAna r3ZLt4bn lz2MPKgc jnCqaXNv "
        + "1syeefnL OpaMxxND i9LE1Ki3 ylOjt6o0 NpUmkVO8 JmR8y4EM fAdggcG9 qpVTzqA0 5MFsHl7U eioEJP2N Nern66nV "
        + "berACpdc lsxHKifx i5CvQUSH L8iLc7bE 6wSt9cbM OeEeUtui eeCIxVc5 7VVTiY96 vwfRE5e3 2A8Yb3FK";

    public static string Version { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>Shows the developer aids.</summary>
    public bool IsTest { get; init; }

    // Mixed into the check value of every protected setting. A save made with others reads as damaged.
    public string PrivateKey { get; init; } = "aNQyyLaMeffOhq4AUvy7V";
    public IReadOnlyList<string> Salts { get; init; } = DefaultSalts.Split(' ');

    /// <summary>The game service. Without one, a stand-in keeps cloud saves in the save folder.</summary>
    public Uri? ServiceAddress { get; init; }
    public TimeSpan ServiceTimeout { get; init; } = TimeSpan.FromSeconds(10);

    // The cloud save's client identifier and signing key.
    public string Kor_KEY { get; init; } = "SLDCD1IfHWGbtMfEbo9ShFXNQ6Fq5axtjRNmHkW5vQ7CF5puzQ";
    public string Secret_Key { get; init; } = "qmOBZZW6m4nyoL6uniiFw152cTe8r0kh";

    // The storage client's service key and signing key.
    public string EL_GAME_SERVICE_KEY { get; init; } = "EF86DCFAEA21818B";
    public string EL_GAME_SECRET_KEY { get; init; } = "904CE6087413E3B266F850F1578B5";

    public string SupportAddress { get; init; } = "support@emberlorn.example";
    public string PrivacyPolicy { get; init; } = "https://emberlorn.example/privacy";
    public string StorePage { get; init; } = "https://emberlorn.example/store";
    public string URL_KR { get; init; } = "https://emberlorn.example/ko";
    public string URL_JP { get; init; } = "https://emberlorn.example/ja";
    public string URL_CN { get; init; } = "https://emberlorn.example/zh";
    public string URL_EN { get; init; } = "https://emberlorn.example/en";
}
