/*
 * Gives read access to what one login reply said about a player. Session makes a new Player each
 * time it is asked, so an instance goes on showing the login it was made from, even after a
 * refresh.
 */
namespace Tovran;

/// <summary>An outside account that a player can be linked to.</summary>
public enum NetworkProvider
{
    ProviderFacebook,
    ProviderGameCenter,
    ProviderDummy,
    ProviderQuarnAccount,
    ProviderGoogle,
    ProviderGooglePlayGames,
    ProviderGameserver,
    ProviderSignInWithApple,
    ProviderSteam,
}

/// <summary>A logged-in player.</summary>
public sealed class Player
{
    private readonly Login login;

    internal Player(Login login) => this.login = login;

    public enum ErrorCode
    {
        ErrorInvalidParameters,
        ErrorConflict,
        ErrorDuplicateNetwork,
        ErrorNotFound,
        ErrorNetworkFailure,
        ErrorInvalidAccessToken,
        ErrorOtherReason,
    }

    public bool IsMigrated => login.IsMigrated;

    /// <summary>
    /// Data and GetNetworks hand out the login's own dictionaries, not copies.
    /// </summary>
    public IReadOnlyDictionary<string, string> Data => login.Data;

    /// <summary>The backend account id.</summary>
    public string GetPlayerId() => login.PlayerId;

    public string GetCustomerId() => login.CustomerId;

    public IReadOnlyDictionary<NetworkProvider, string> GetNetworks() => login.Networks;
}
