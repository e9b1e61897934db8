/*
 * Keeps one NumberTexture for each type byte. Adding by type builds the texture first, and looking
 * up a type that is not held gives null.
 */
namespace Tidecall.Game.Ui.Effects;

/// <summary>The digit sets in use, each loaded once.</summary>
public sealed class NumberTextureMgr
{
    private readonly Dictionary<byte, NumberTexture> m_mapData = [];

    public NumberTexture? GetNumberTexture(byte bType) => m_mapData.GetValueOrDefault(bType);

    public void AddNumberTexture(byte bType) => AddNumberTexture(new NumberTexture(bType));

    public void AddNumberTexture(NumberTexture pNumberTexture)
    {
        // A second texture of a type already held is dropped without being loaded, so the first
        // one stays.
        if (m_mapData.TryAdd(pNumberTexture.m_bType, pNumberTexture))
        {
            pNumberTexture.OnDataLoad();
        }
    }

    public void RemoveAll() => m_mapData.Clear();

    public int GetCount() => m_mapData.Count;
}
