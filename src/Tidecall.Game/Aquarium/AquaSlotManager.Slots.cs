using Tidecall.Game.App;
using Tidecall.Game.Ui;

namespace Tidecall.Game.Aquarium;

// The fish in the tanks and the room that is left. Without a tank, an operation means the selected one.
public sealed partial class AquaSlotManager
{
    public const int NoTank = -1;

    public int SlotMax() => SlotMax(m_SelectAquaID);
    public int SlotMax(int tank) => m_MaxSlotNum[tank];
    public int GetCurSlot(int tank) => SlotMax(tank);
    public int SlotRemain() => SlotRemain(m_SelectAquaID);
    public int SlotRemain(int tank) => SlotMax(tank) - SlotUsed(tank);
    public int SlotUsed() => SlotUsed(m_SelectAquaID);
    public int SlotUsed(int tank) => CountFish(tank, grownOnly: false);

    /// <summary>Whether any kept fish is fully grown.</summary>
    public bool CheckMaxMark() => _slotList.Exists(static fish => fish.m_MaxMark);

    public bool CheckMaxMarkAquaList(int tank) => CountFish(tank, grownOnly: true) > 0;

    /// <summary>A new list of the tank's fish.</summary>
    public List<AquaSlot> GetAquaList(int tank) => _slotList.FindAll(fish => fish.m_AquaID == tank);

    /// <summary>The fish at a place within a tank, or null when the tank holds fewer.</summary>
    public AquaSlot? GetTemplate(int tank, int slot)
    {
        foreach (var fish in _slotList)
        {
            if (fish.m_AquaID == tank && slot-- == 0)
            {
                return fish;
            }
        }

        return null;
    }

    public uint GetMaximumGrowthTime() => _slotList.Select(fish => fish.GrowTime).DefaultIfEmpty().Max();

    /// <summary>The first owned tank with a free slot, or <see cref="NoTank"/>.</summary>
    public int SelectEmptySlot()
    {
        for (var tank = 0; tank < TankCount; tank++)
        {
            if (m_ActiveAqua[tank] && SlotRemain(tank) > 0)
            {
                return tank;
            }
        }

        return NoTank;
    }

    /// <summary>The free slots of all owned tanks.</summary>
    public int MyAquaEmptySlot()
    {
        var free = 0;
        for (var tank = 0; tank < TankCount; tank++)
        {
            free += m_ActiveAqua[tank] ? SlotRemain(tank) : 0;
        }

        return free;
    }

    public void SetFullMark()
    {
        for (var tank = 0; tank < TankCount; tank++)
        {
            m_SelectSceneFullMark[tank] = SlotRemain(tank) <= 0;
        }

        m_FishingSceneFullMark = SelectEmptySlot() == NoTank;
    }

    /// <summary>Keeps a fish, and saves.</summary>
    public void AddTemplate(AquaSlot fish)
    {
        _slotList.Add(fish);
        SetFullMark();
        OnDataSave();
    }

    public void RemoveAll() => _slotList.Clear();

    /// <summary>Enlarges the selected tank and says so; the caller pays and saves.</summary>
    public void BuyMaxSlot()
    {
        m_MaxSlotNum[m_SelectAquaID] += Define.ADD_AQUARIUM_SLOT_COUNT;
        SetFullMark();
        BF_PopupManager.OpenNoticePopup(Term.Popup("Popup_96").Text);
    }

    private int CountFish(int tank, bool grownOnly)
    {
        var count = 0;
        foreach (var fish in _slotList)
        {
            if (fish.m_AquaID == tank && (fish.m_MaxMark || !grownOnly))
            {
                count++;
            }
        }

        return count;
    }
}
