namespace Kadrel.App.Menu;

/// <summary>Drives one tab of a larger screen.</summary>
public interface ITabViewController
{
    void Show();

    void Hide();
}
