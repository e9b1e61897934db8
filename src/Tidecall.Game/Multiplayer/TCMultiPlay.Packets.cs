/*
 * Turns match events into JSON packets, sends them to the room and hands arriving ones to the
 * match. Each SendMessage method uses the Packing method of its kind, and Pack stamps type and
 * slot before serialising. OnRealTimeMessageReceived first reads only the head to check the sender
 * and choose a case, then Deliver reads the same bytes again as the full packet type. Nothing is
 * accepted until IsMatchSetUp is true.
 */
using System.Text.Json;
using Tidecall.Game.App;
using Tidecall.Game.Fishing;
using Tidecall.Platform;

namespace Tidecall.Game.Multiplayer;

// Packing, sending and receiving.
public sealed partial class TCMultiPlay
{
    /// <summary>
    /// The packets are made of public fields, which the serializer skips unless IncludeFields is
    /// set. Respecting the annotations makes a null in a non-nullable string a JsonException, so
    /// such a packet is rejected on reading.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    public static byte[] PackingFishID(int _PlayerSlotIndex, ushort _FishID) =>
        Pack(ePacketType.FishID, _PlayerSlotIndex, new TCPacketFishID { FishID = _FishID });

    public static byte[] PackingInGame(int _PlayerSlotIndex, int _Damage) =>
        Pack(ePacketType.InGame, _PlayerSlotIndex, new TCPacketInGame { Damage = _Damage });

    /// <summary>
    /// A missing name becomes an empty string, because the serializer throws on null in the
    /// non-nullable PlayerName.
    /// </summary>
    public static byte[] PackingPlayerInfo(
        int _PlayerSlotIndex, string? _PlayerName, string _ParticipantId, bool _Onbuff1, bool _Onbuff2,
        string _Country, int _Atk, int _Badge) =>
        Pack(ePacketType.PlayerInfo, _PlayerSlotIndex, new TCPacketPlayerInfo
        {
            PlayerName = _PlayerName ?? "",
            ParticipantId = _ParticipantId,
            Onbuff1 = _Onbuff1,
            Onbuff2 = _Onbuff2,
            Country = _Country,
            Atk = _Atk,
            Badge = _Badge,
        });

    public static byte[] PackingEmoticon(int _PlayerSlotIndex, int _EmoticonType) =>
        Pack(ePacketType.Emoticon, _PlayerSlotIndex, new TCPacketEmoticon { EmoticonType = _EmoticonType });

    public static byte[] PackingResult(int _PlayerSlotIndex, int _Badge, string _Country, int _Damage, int _Atk) =>
        Pack(ePacketType.Result, _PlayerSlotIndex, new TCPacketResult
        {
            Badge = _Badge,
            Country = _Country,
            Damage = _Damage,
            Atk = _Atk,
        });

    /// <summary>
    /// Only the head matters here: the result fields travel at their defaults, and the receiver
    /// answers without unpacking them.
    /// </summary>
    public static byte[] PackingRequestPlayerInfo(int _PlayerSlotIndex) =>
        Pack(ePacketType.RequestPlayerInfo, _PlayerSlotIndex, new TCPacketResult());

    /// <returns>Null when the bytes are not such a packet.</returns>
    public static T? UnPacking<T>(byte[] _data)
        where T : TCPacketHead
    {
        try
        {
            return JsonSerializer.Deserialize<T>(_data, s_json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void SendMessageFishID(int _PlayerSlotIndex, ushort _FishID) =>
        Host.Rooms.SendToAll(PackingFishID(_PlayerSlotIndex, _FishID));

    public void SendMessageInGame(int _PlayerSlotIndex, int _Damage) =>
        Host.Rooms.SendToAll(PackingInGame(_PlayerSlotIndex, _Damage));

    public void SendMessagePlayerInfo(
        int _PlayerSlotIndex, string? _PlayerName, string _ParticipantId, bool _Onbuff1, bool _Onbuff2,
        string _Country, int _Atk, int _Badge) =>
        Host.Rooms.SendToAll(PackingPlayerInfo(
            _PlayerSlotIndex, _PlayerName, _ParticipantId, _Onbuff1, _Onbuff2, _Country, _Atk, _Badge));

    public void SendMessageEmoticon(int _PlayerSlotIndex, int _EmoticonType) =>
        Host.Rooms.SendToAll(PackingEmoticon(_PlayerSlotIndex, _EmoticonType));

    public void SendMessageResult(int _PlayerSlotIndex, int _Badge, string _Country, int _Damage, int _Atk) =>
        Host.Rooms.SendToAll(PackingResult(_PlayerSlotIndex, _Badge, _Country, _Damage, _Atk));

    public void SendMessageRequestPlayerInfo(int _PlayerSlotIndex) =>
        Host.Rooms.SendToAll(PackingRequestPlayerInfo(_PlayerSlotIndex));

    /// <summary>Sends the player's own card, as the match record has it.</summary>
    public void SendOwnCard()
    {
        var match = _playerVm.MultiGroup;
        SendMessagePlayerInfo(
            match.m_MultiMySlotIndex, match.m_MultiMyName, match.m_MultiMyParticipantId, match.m_flagMultiBuff1,
            match.m_flagMultiBuff2, match.m_MyCountry, match.m_MultiMyAtk, match.m_MultiMyBadge);
    }

    public void SendFishIfHost()
    {
        // Only slot 0 announces the fish, which matches the receiving side, where FishID counts
        // from that slot alone.
        if (_playerVm.MultiGroup.m_MultiMySlotIndex == HostSlot)
        {
            SendMessageFishID(HostSlot, _playerVm.GetFishID());
        }
    }

    public void OnRealTimeMessageReceived(bool isReliable, string senderId, byte[] data)
    {
        // Nothing is missed by dropping what comes too early: setting the match up asks everyone again.
        var slot = GetSlotIndex(senderId);
        // The slot comes from the sender's position in the room's participant list, and the head
        // must agree with it. A sender in slot 2 whose packet says slot 1 is dropped, as is an
        // unknown sender, whose slot is -1.
        if (!IsMatchSetUp || slot < 0 || UnPacking<TCPacketHead>(data) is not { } head || head.PlayerSlotIndex != slot)
        {
            return;
        }

        switch (head.PacketType)
        {
            case ePacketType.FishID when slot == HostSlot:
                Deliver<TCPacketFishID>(data, Model.SetMultiFishID);
                break;
            case ePacketType.InGame:
                Deliver<TCPacketInGame>(data, Model.SetMultiInGame);
                break;
            case ePacketType.PlayerInfo:
                Deliver<TCPacketPlayerInfo>(data, Model.SetMultiPlayerInfo);
                break;
            // An emoticon goes to the model while the match scene is active, and to the result
            // page once the in-game scene is active and that page exists. Otherwise no case
            // matches and it is dropped.
            case ePacketType.Emoticon when MultiSceneController.IsActiveScene:
                Deliver<TCPacketEmoticon>(data, Model.SetMultiEmoticon);
                break;
            case ePacketType.Emoticon
                when InGameSceneController.IsActiveScene && BF_App.Ioc.Find<MultiResultViewController>() is { } page:
                Deliver<TCPacketEmoticon>(data, page.SetMultiEmoticon);
                break;
            case ePacketType.Result:
                Deliver<TCPacketResult>(data, Model.SetMultiResult);
                break;
            // The answer goes to the whole room, not just to the one who asked, so receivers must
            // cope with repeated cards.
            case ePacketType.RequestPlayerInfo:
                SendOwnCard();
                SendFishIfHost();
                break;
        }
    }

    private static byte[] Pack<T>(ePacketType type, int slot, T packet)
        where T : TCPacketHead
    {
        (packet.PacketType, packet.PlayerSlotIndex) = (type, slot);
        // T has to be the concrete packet type: serialised as TCPacketHead, the packet would lose
        // its own fields.
        return JsonSerializer.SerializeToUtf8Bytes(packet, s_json);
    }

    private static void Deliver<T>(byte[] data, Action<T> sink)
        where T : TCPacketHead
    {
        // A good head does not prove the rest. A FishID of 70000 overflows ushort, so UnPacking
        // returns null and the sink is not called.
        if (UnPacking<T>(data) is { } packet)
        {
            sink(packet);
        }
    }
}
