using System.Text;
using Tidecall.Game.App;
using Tidecall.Game.Player.Storage;

namespace Tidecall.Game.Aquarium;

// The whole aquarium is one text in the account's store, and travels as that text in a cloud save.
public sealed partial class AquaSlotManager
{
    // The tank page saves every frame: the text is composed in place and becomes a string only when it has changed.
    private readonly StringBuilder _draft = new();
    private string _record = "";

    // The account whose fish are in memory.
    private string _owner = "";

    /// <summary>Stores the aquarium, and returns the stored text.</summary>
    public string OnDataSave()
    {
        m_ActiveAqua[0] = true;
        ComposeDraft();
        if (!_draft.Equals(_record.AsSpan()))
        {
            _record = _draft.ToString();
        }

        SecurityPlayerPrefs.SetString(m_szSaveAqua, _record);
        _owner = SecurityPlayerPrefs.UserID;
        return _record;
    }

    /// <summary>Loads the stored aquarium, unless that was done. A damaged record is set aside, not applied.</summary>
    public void OnDataLoad()
    {
        if (m_flagDataLoad)
        {
            return;
        }

        var text = SecurityPlayerPrefs.GetString(m_szSaveAqua);
        if (text.Length == 0)
        {
            RemoveAll();
            Init();
        }
        else if (AquaRecord.Parse(text.Split(AquaRecord.Separator), 0) is { } record)
        {
            Apply(record);
            m_flagDataLoad = true;
        }
        else
        {
            SetAside(text);
        }

        _owner = SecurityPlayerPrefs.UserID;
    }

    /// <summary>Replaces the aquarium with a downloaded one, without saving it.</summary>
    /// <returns>False, with nothing changed, when the record is damaged.</returns>
    public bool OnCloudeDataLoad(string[] fields, int offset)
    {
        if (AquaRecord.IsEmpty(fields, offset))
        {
            Init();
            RemoveAll();
            SetAquaBuff();
            return true;
        }

        if (AquaRecord.Parse(fields, offset) is not { } record)
        {
            return false;
        }

        Init();
        Apply(record);
        return true;
    }

    private void SetAside(string damaged)
    {
        Log.Warning(LogCategory.Contents, "The stored aquarium is damaged and was set aside.");
        SecurityPlayerPrefs.SetString(AppKeys.DamagedAquarium, damaged);
        if (_owner != SecurityPlayerPrefs.UserID)
        {
            RemoveAll();
        }
    }

    private void Apply(AquaRecord record)
    {
        m_FishFood = record.FishFood;
        m_FishingSceneFullMark = record.IsAllFull;
        foreach (var (index, tank) in record.Tanks.Index())
        {
            m_ActiveAqua[index] = tank.IsOwned || index == 0;
            m_SelectSceneFullMark[index] = tank.IsFull;
            m_MaxSlotNum[index] = tank.Slots;
            m_FeedBtnCoolTimeDate[index] = tank.LastFreeFeed;
            m_FeedBtnCoolTime[index] = tank.FeedCoolTime;
        }

        RemoveAll();
        _slotList.AddRange(record.Fish);
        SetAquaBuff();
    }

    private void ComposeDraft()
    {
        var fields = new FieldWriter(_draft.Clear().Append(_slotList.Count));
        fields.Number(m_FishFood).Bool(m_FishingSceneFullMark);
        for (var tank = 0; tank < TankCount; tank++)
        {
            fields.Bool(m_ActiveAqua[tank]).Bool(m_SelectSceneFullMark[tank]).Number(m_MaxSlotNum[tank]);
            fields.Text(m_FeedBtnCoolTimeDate[tank]).Number(m_FeedBtnCoolTime[tank]);
        }

        foreach (var fish in _slotList)
        {
            fish.WriteTo(fields);
        }
    }
}
