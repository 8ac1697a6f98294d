/*
 * Shares a strip's width equally among its tabs and reports clicks on them. A click goes through
 * Choose, which raises Chosen for an unselected tab but leaves Selected as it was. The owner
 * answers by setting Selected, whose setter tells each Tab whether it is the one, and the Tab then
 * redraws itself.
 */
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit;

/// <summary>A strip of tabs. It only shows and reports: whoever owns it decides what is <see cref="Selected"/>.</summary>
public sealed class Tabs : Row
{
    private const float Rim = 10;

    public Tabs(float width, bool onCream, params (string Name, Phrase Caption)[] tabs)
    {
        this.Sized(width, Sizes.Tabs);
        Add(new Image((onCream ? Plate.Well : Plate.Pill) with { Radius = Sizes.CardRadius }).Stretch().Floating());
        var idle = onCream ? Palette.Cocoa : Palette.Mist;
        // The rim comes off both ends before the width is shared: 3 tabs in 992 get (992 - 20) / 3
        // = 324 each.
        Items = [.. tabs.Select(tab => Add(new Tab(tab.Caption, Font.Body.In(idle), (width - (2 * Rim)) / tabs.Length).Named(tab.Name)))];
        foreach (var (index, tab) in Items.Index())
        {
            tab.Clicked += () => Choose(index);
        }

        // Needs Items to be filled. It marks the first tab without raising Chosen.
        Selected = 0;
    }

    /// <summary>A tab other than the selected one was clicked.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<Tab> Items { get; }

    public int Selected
    {
        get;
        set
        {
            // An index that matches no tab leaves them all unselected.
            field = value;
            foreach (var (index, tab) in Items.Index())
            {
                tab.IsSelected = index == value;
            }
        }
    }

    private void Choose(int index)
    {
        if (index != Selected)
        {
            Chosen?.Invoke(index);
        }
    }

    public sealed class Tab : Pressable
    {
        private static readonly Sprite SelectedFace = new ButtonFace(Ramp.Gold) { Roundness = 0.36f };
        private static readonly Sprite HoveredFace = Plate.Flat(Ramp.Gold.Light.Faded(0.22f));

        private readonly TextStyle _idle;
        private readonly Image _face;
        private readonly Label _caption;

        internal Tab(Phrase caption, TextStyle idle, float width)
        {
            _idle = idle;
            this.Sized(width, Sizes.Tabs - (2 * Rim));
            _face = Add(new Image().Stretch(2));
            _caption = Add(new Label(caption, idle) { MaxWidth = width - Space.Large });
        }

        public bool IsSelected
        {
            get;
            set
            {
                field = value;
                // Selection is no press state, so a change of it has to ask for the redraw itself.
                OnStateChanged();
            }
        }

        protected override void OnStateChanged()
        {
            // Selection outranks the pointer: a selected tab keeps its gold face while hovered or
            // pressed.
            _face.Sprite = IsSelected ? SelectedFace : State is PressState.Hovered or PressState.Pressed ? HoveredFace : null;
            _caption.At(0, IsSelected ? 4 : 0).Style = IsSelected ? Font.Body : _idle;
        }
    }
}
