/*
 * Lists ad kinds and ad events; the default value of both enums is Undefined.
 */
namespace KivoGames.Framework;

public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
    Portfolio,
}

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}
