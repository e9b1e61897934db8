/*
 * Carries the settings of one push or load from the caller to the navigator. A caller chains the
 * setters of Builder and ends with Build, whose private constructor call copies the values into
 * read-only properties. PushUi reads all of them, while a scene load uses only the name, the URI
 * and its parameters.
 */
namespace Tidecall.Game.Ui;

/// <summary>A request to push a screen or load a scene.</summary>
public sealed class FlowNavigationConfiguration
{
    private FlowNavigationConfiguration(Builder builder)
    {
        Name = builder.GetName();
        Layer = builder.GetUiLayer();
        IsSingle = builder.IsSingle();
        Uri = builder.GetUri();
        // The list itself is handed on, not a copy, so a later change to it by the caller shows
        // here too.
        UriParameters = builder.GetUriParameters();
    }

    public string Name { get; }

    public FlowNavigation.UiLayer Layer { get; }

    /// <summary>Whether a push empties the history first.</summary>
    public bool IsSingle { get; }

    /// <summary>What the screen or scene is asked to open, if anything.</summary>
    public string? Uri { get; }

    public List<object>? UriParameters { get; }

    public sealed class Builder
    {
        private string _name = "";
        /// <summary>
        /// Without SetLayer this is the enum's zero value, Page.
        /// </summary>
        private FlowNavigation.UiLayer _layer;
        private bool _isSingle;
        private string? _uri;
        private List<object>? _uriParameters;

        public Builder SetName(string name) => Set(out _name, name);

        public Builder SetLayer(FlowNavigation.UiLayer layer) => Set(out _layer, layer);

        /// <summary>
        /// A builder cannot be set back from this. Scene loads ignore it and go by their LoadMode.
        /// </summary>
        public Builder SetSingleMode() => Set(out _isSingle, true);

        public Builder SetUri(string? uri) => Set(out _uri, uri);

        public Builder SetUriParameters(List<object>? parameters) => Set(out _uriParameters, parameters);

        public string GetName() => _name;

        public FlowNavigation.UiLayer GetUiLayer() => _layer;

        public bool IsSingle() => _isSingle;

        public string? GetUri() => _uri;

        public List<object>? GetUriParameters() => _uriParameters;

        /// <summary>
        /// Setters called afterwards do not alter a configuration already built, so one builder can
        /// serve several.
        /// </summary>
        public FlowNavigationConfiguration Build() => new(this);

        /// <summary>
        /// The out parameter writes straight into the caller's field, which lets each setter assign
        /// and return the builder in one expression.
        /// </summary>
        private Builder Set<T>(out T field, T value)
        {
            field = value;
            return this;
        }
    }
}
