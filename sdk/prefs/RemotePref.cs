using com.tandry.sdk.message;
using Tandry.Core.Pref;

namespace Tandry;

/// <summary>What the game server's client remembers between launches.</summary>
[Pref("remote_pref")]
public sealed class RemotePref : BasePref<RemotePref>
{
    public string? AccessToken { get; set; }

    public int LaunchCount { get; set; }

    public UserInfo? UserInfo { get; set; }

    public int RemoteConfigId { get; set; }
}
