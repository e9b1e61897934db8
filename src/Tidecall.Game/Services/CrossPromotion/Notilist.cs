namespace Tidecall.Game.Services.CrossPromotion;

/// <summary>
/// The cross-promotion service's reply: of its records, the first <paramref name="notilistcnt"/> count.
/// </summary>
public sealed record Notilist(int notilistcnt, AppInfomation?[]? notilist);

/// <summary>One promoted game.</summary>
/// <param name="id">Its package id in the store, which also names its cached banner.</param>
/// <param name="url">The address of its banner, without the ".png".</param>
public sealed record AppInfomation(string id, string url);
