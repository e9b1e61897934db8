namespace Tidecall.Engine.Ui;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    public event Action<bool>? Changed;

    /// <summary>The graphic that stands for "on", for whoever shows the state.</summary>
    public Graphic? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    internal override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
