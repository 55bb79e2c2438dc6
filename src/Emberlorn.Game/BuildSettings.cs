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

    /// <summary>The environment variable that, set to 1, gives a build the simulated store.</summary>
    public const string SimulatedStoreVariable = "EMBERLORN_SIMULATED_STORE";

    /// <summary>The environment variable that, set to 1, makes a build a test build, with the developer aids.</summary>
    public const string TestBuildVariable = "EMBERLORN_TEST_BUILD";

    /// <summary>Shows the developer aids.</summary>
    public bool IsTest { get; init; }

    /// <summary>
    /// Sells through a store that charges no money and asks in a dialogue of its own. Without it there is no store,
    /// and nothing can be bought. It is apart from <see cref="IsTest"/>, so that a build with it keeps the real rules.
    /// </summary>
    public bool SimulatedStore { get; init; }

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

    /// <summary>The key of the developers' file cipher: eight characters.</summary>
    public string sSecretKey { get; init; } = "c0als4ft";

    /// <summary>The game service's identifiers for posts, by language and kind.</summary>
    public IReadOnlyDictionary<string, string> PostCodes { get; init; } =
        new Dictionary<string, string>
        {
            ["Kor_Clear"] = "40e9182cffa6042513f856e8d71c5b12",
            ["Kor_STATE"] = "93627e5142928c8fd0a0f6b0eed2b078",
            ["Kor_EQUIP"] = "c3bf6b3a64e5d63bee933ae3f331f9bf",
            ["Jpn_Clear"] = "dd580c82d17ddbb597b86c6e236121d2",
            ["Jpn_STATE"] = "010255c7a8d7dd2b3c5b471a50b1a533",
            ["Jpn_EQUIP"] = "a978b80ccf4d2755539d718b8d260888",
            ["Chi_Clear"] = "8a58b42c5937461917c58cf409d304df",
            ["Chi_STATE"] = "d0f4b4e1d8a39eb400364eae6e41c438",
            ["Chi_EQUIP"] = "217f1c74f79fd9d709f971f1915feb02",
            ["Eng_Clear"] = "c26d61c8d70e1ab687f3ed3d38c7a277",
            ["Eng_STATE"] = "7ca14f48746a5376e191e162459e2052",
            ["Eng_EQUIP"] = "d75c2798c479ead03b4e3440562c2c71",
        };

    // The mobile-advertisement service's units, and the public test units that a test build loads in their place.
    public string MobileAds_Rewarded_AdID { get; init; } = "emberlorn-rewarded";
    public string MobileAds_Interstitial_AdID { get; init; } = "emberlorn-interstitial";
    public string MobileAds_Rewarded_TestID { get; init; } = "test-rewarded";
    public string MobileAds_Interstitial_TestID { get; init; } = "test-interstitial";

    // The second video service's game ids, one for Android and one for every other platform, and its placement.
    public string VideoAds_AndroidAppID { get; init; } = "emberlorn-video-android";
    public string VideoAds_AppID { get; init; } = "emberlorn-video";
    public string VideoAds_UnitID { get; init; } = "rewardedVideo";

    public string SupportAddress { get; init; } = "support@emberlorn.example";
    public string PrivacyPolicy { get; init; } = "https://emberlorn.example/privacy";
    public string StorePage { get; init; } = "https://emberlorn.example/store";
    public string SocialPage { get; init; } = "https://emberlorn.example/community";
    public string URL_KR { get; init; } = "https://emberlorn.example/ko";
    public string URL_JP { get; init; } = "https://emberlorn.example/ja";
    public string URL_CN { get; init; } = "https://emberlorn.example/zh";
    public string URL_EN { get; init; } = "https://emberlorn.example/en";
}
