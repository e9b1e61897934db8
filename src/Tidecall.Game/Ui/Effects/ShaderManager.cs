/*
 * Records the material and texture of a model's nodes at construction, and swaps materials by
 * those records. OnChangeShader dresses the recorded nodes in new grey materials, and
 * OnReformShader puts the recorded ones back. Both go through Dress, and a flag tells whether the
 * swap is in force, so that a reform without a change does nothing.
 */
namespace Tidecall.Game.Ui.Effects;

/// <summary>How one node was shaded before a swap.</summary>
public readonly record struct stShader(Node? m_pTransform, Material? m_pMaterial, Sprite? m_pTexture)
{
    public string m_szShaderName => m_pMaterial?.Shader?.Fragment ?? "";
}

/// <summary>Turns a model into a grey ghost under another shader, and back.</summary>
public sealed class ShaderManager
{
    private const float Grey = 0.5f;

    private readonly List<stShader> m_listShader = [];
    private readonly string m_szChangeShaderName;
    private bool m_flagChangeShader;

    /// <param name="szChangeShaderName">The path of a shader in the catalogue.</param>
    public ShaderManager(Node sceneObject, string szChangeShaderName)
    {
        m_szChangeShaderName = szChangeShaderName;
        foreach (var node in sceneObject.SelfAndDescendants().Prepend(sceneObject))
        {
            // A node without a renderer or a material gets no record, so both swaps pass it by.
            if (node.Get<Renderer>()?.Material is { } material)
            {
                m_listShader.Add(new stShader(node, material, material.Texture));
            }
        }
    }

    /// <summary>The node's record, or an empty one.</summary>
    public stShader GetShader(Node transform) => m_listShader.Find(record => record.m_pTransform == transform);

    /// <summary>
    /// For an unknown node GetShader gives the empty record, which equals none in the list, so
    /// nothing is removed.
    /// </summary>
    public void RemoveShader(Node transform) => m_listShader.Remove(GetShader(transform));

    public bool IsChangeShader() => m_flagChangeShader;

    public void OnChangeShader(float fAlpha)
    {
        // The texture comes from the record, not from the current material, so a repeated change
        // with another alpha still shows each node's own picture.
        Dress(record => new Material(Assets.Load<Shader>(m_szChangeShaderName))
        {
            Blend = Blend.Alpha,
            Color = new Color(Grey, Grey, Grey, fAlpha),
            Texture = record.m_pTexture,
        });
        m_flagChangeShader = true;
    }

    public void OnReformShader()
    {
        if (m_flagChangeShader)
        {
            m_flagChangeShader = false;
            Dress(record => record.m_pMaterial!);
        }
    }

    private void Dress(Func<stShader, Material> materialFor)
    {
        foreach (var record in m_listShader)
        {
            // A node that has lost its renderer is skipped, and materialFor is not called for it.
            record.m_pTransform?.Get<Renderer>()?.Material = materialFor(record);
        }
    }
}
