/*
 * Keeps one popup per type and shows it on the container. On waking it becomes the container's
 * listener and gathers popups from its own properties, its fields and the popups array. Templates
 * are copied into the container then, or at their first show if early instantiation is off. Show
 * looks the popup up by type and passes it on, and the container's steps come back through the
 * virtual On methods, which raise the matching events.
 */
using System.Reflection;
using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>Opens popups by class on the <see cref="PopupContainer"/> of its object, and announces their steps.</summary>
public abstract class AbstractPopupController : Component, PopupContainer.IListener
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public bool dismissPopupByBackey;

    /// <summary>Whether popups given as templates are instantiated on waking rather than at their first show.</summary>
    public bool earlyPopupInstantiation = true;
    public Popup[] popups = [];

    [Header("Events")]
    public Events events = new();

    /// <summary>
    /// Holds the popup to show for each type. A template stored here is replaced by its copy, so
    /// later shows reuse that copy.
    /// </summary>
    private readonly Dictionary<Type, Popup> type2Popup = [];
    private PopupContainer? container;

    public delegate void PopupEvent(PopupContainer container, Popup popup);

    public PopupContainer Container => container ??= Owner.Require<PopupContainer>();

    public void Show<T>(
        bool animated = true,
        object? data = null,
        bool dismissCurrent = false,
        bool pauseCurrent = true
    )
        where T : Popup => Show(typeof(T), animated, data, dismissCurrent, pauseCurrent);

    public void Show(Type type, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        // The match is on the exact type: asking for a base class does not find a popup registered
        // under a subclass.
        if (!type2Popup.TryGetValue(type, out var popup))
        {
            Log.Error($"No popup of type {type} found on {Owner.Name} ({GetType()})");
            return;
        }

        // Asked before any copying, so a refused show leaves no unused copy in the container.
        if (!Container.CanPush())
            return;

        if (IsTemplate(popup))
        {
            Log.Info($"{GetType()} instantiate {popup}");
            popup = type2Popup[type] = Instantiate(popup, "(Prefab Instance)");
        }
        else if (Container.Popups.Contains(popup))
        {
            // The registered popup is already in the container's list, so a further copy is shown.
            // It is not stored in type2Popup, which keeps the registered one for later shows.
            popup = Instantiate(popup, "(Instance)");
            popup.BecomeInstance();
        }

        Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
    }

    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        // A template is not in the scene and cannot be shown itself, so it goes by its type to the
        // registered copy.
        if (IsTemplate(popup))
            Show(popup.GetType(), animated, data, dismissCurrent, pauseCurrent);
        else
            Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
    }

    public void DismissAll(bool anim)
    {
        foreach (var popup in popups)
            popup.Dismiss(anim);
    }

    /// <summary>The back key was pressed while this controller shows nothing.</summary>
    public virtual void OnNoPopupToDismiss() { }

    /// <summary>
    /// An override of this or the following steps must call the base method, or subscribers to the
    /// event hear nothing.
    /// </summary>
    public virtual void OnBeginShow(PopupContainer container, Popup popup) =>
        events.onBeginShow?.Invoke(container, popup);

    public virtual void OnShown(PopupContainer container, Popup popup) => events.onShown?.Invoke(container, popup);

    public virtual void OnPaused(PopupContainer container, Popup popup) => events.onPaused?.Invoke(container, popup);

    public virtual void OnResumed(PopupContainer container, Popup popup) => events.onResumed?.Invoke(container, popup);

    public virtual void OnResumedActive(PopupContainer container, Popup popup) =>
        events.onResumedActive?.Invoke(container, popup);

    public virtual void OnBeginDismiss(PopupContainer container, Popup popup) =>
        events.onBeginDismiss?.Invoke(container, popup);

    public virtual void OnDismissed(PopupContainer container, Popup popup) =>
        events.onDismissed?.Invoke(container, popup);

    protected override void OnWake()
    {
        Container.Listener = this;
        var templates = new List<Popup>();
        foreach (var (type, popup) in DeclaredPopups())
        {
            if (earlyPopupInstantiation && IsTemplate(popup))
                templates.Add(popup);
            else
                type2Popup[type] = popup;
        }

        // One template can be declared more than once, for instance in a field and again in the
        // popups array. Distinct keeps that to a single copy.
        foreach (var template in templates.Distinct())
        {
            var popup = Instantiate(template, "(Prefab Instance)");
            popup.OnInstantiate();
            type2Popup[template.GetType()] = popup;
        }
    }

    /// <summary>
    /// A popup whose object belongs to no scene is a template to copy from.
    /// </summary>
    private static bool IsTemplate(Popup popup) => !popup.Owner.IsInScene;

    private IEnumerable<(Type Type, Popup Popup)> DeclaredPopups()
    {
        // Reflection on the concrete class does not return private members of its base classes, so
        // a popup declared in one must be at least protected to be found here.
        foreach (var property in GetType().GetProperties(Members))
        {
            if (property.PropertyType.IsAssignableTo(typeof(Popup)) && property.GetValue(this) is Popup popup)
                yield return (property.PropertyType, popup);
        }

        foreach (var field in GetType().GetFields(Members))
        {
            if (field.FieldType.IsAssignableTo(typeof(Popup)) && field.GetValue(this) is Popup popup)
                yield return (field.FieldType, popup);
        }

        foreach (var popup in popups)
            yield return (popup.GetType(), popup);
    }

    private Popup Instantiate(Popup source, string suffix)
    {
        var copy = source.Owner.Copy();
        copy.Name = source.Owner.Name + suffix;
        // The copy stays inactive until it is shown.
        copy.SetActive(false);
        copy.Transform.SetParent(Container.Transform, keepWorldPose: false);
        Container.RayCastBlocker.Transform.SiblingIndex = copy.Transform.SiblingIndex;
        return copy.Require<Popup>();
    }

    public sealed class Events
    {
        public PopupEvent? onBeginShow;
        public PopupEvent? onShown;
        public PopupEvent? onPaused;
        public PopupEvent? onResumed;
        public PopupEvent? onResumedActive;
        public PopupEvent? onBeginDismiss;
        public PopupEvent? onDismissed;
    }
}
