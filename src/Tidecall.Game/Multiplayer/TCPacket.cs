/*
 * Defines the packets that players exchange in a match: a common head with type and sender's slot,
 * and a subclass for each kind of content.
 */
using System.Text.Json.Serialization;

namespace Tidecall.Game.Multiplayer;

/// <summary>
/// Sent as its number, from FishID as 0 to RequestPlayerInfo as 5, so reordering the members
/// changes the wire format.
/// </summary>
public enum ePacketType
{
    FishID,
    InGame,
    PlayerInfo,
    Emoticon,
    Result,
    RequestPlayerInfo,
}

public enum eEmoticonType
{
    HI,
    Smile,
    Good,
    Sad,
    NotSelect,
}

/// <summary>The start of every packet. On the wire a packet is one JSON object, these fields first.</summary>
public class TCPacketHead
{
    /// <summary>
    /// Unmarked fields have order 0, so -2 and -1 put the head first.
    /// </summary>
    [JsonPropertyOrder(-2)]
    public ePacketType PacketType;

    [JsonPropertyOrder(-1)]
    public int PlayerSlotIndex;
}

public sealed class TCPacketFishID : TCPacketHead
{
    public ushort FishID;
}

public sealed class TCPacketInGame : TCPacketHead
{
    /// <summary>The sender's running total.</summary>
    public int Damage;
}

public sealed class TCPacketPlayerInfo : TCPacketHead
{
    public string PlayerName = "";
    public string ParticipantId = "";
    public bool Onbuff1;
    public bool Onbuff2;
    public string Country = "";
    public int Atk;
    public int Badge;
}

public sealed class TCPacketEmoticon : TCPacketHead
{
    public int EmoticonType;
}

public sealed class TCPacketResult : TCPacketHead
{
    public int Badge;
    public string Country = "";
    public int Damage;
    public int Atk;
}
