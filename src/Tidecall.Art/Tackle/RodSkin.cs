namespace Tidecall.Art.Tackle;

/// <summary>The look of one set of rod, reel and lure.</summary>
public sealed class RodSkin
{
    public RodSkin(uint blank, uint trim, uint grip)
    {
        (Blank, Trim, Grip) = (Color.Hex(blank), Color.Hex(trim), Color.Hex(grip));
        Rod = new Mesh(mesh => TackleMeshes.Rod(mesh, this));
        Reel = new Mesh(mesh => TackleMeshes.Reel(mesh, this));
        Lure = new Mesh(mesh => TackleMeshes.Lure(mesh, this));
    }

    internal Color Blank { get; }

    internal Color Trim { get; }

    internal Color Grip { get; }

    internal Mesh Rod { get; }

    internal Mesh Reel { get; }

    internal Mesh Lure { get; }
}
