namespace Kadrel.App.Boot.Loader;

public sealed class LoaderViewController(LoaderView loaderView)
{
    /// <summary>The last fill asked for, whatever the bar makes of it.</summary>
    public float Progress { get; private set; }

    public void Show() => loaderView.Show();

    public void Hide() => loaderView.Hide();

    public void ShowProgressBar() => loaderView.ShowProgressBar();

    public void SetFill(float fill)
    {
        Progress = fill;
        loaderView.SetFill(fill);
    }
}
