namespace Kadrel.App.Boot.States;

/// <summary>A linear map from one range to another. Inputs outside the range extrapolate.</summary>
public sealed class FloatMapper(float minX, float maxX, float minY, float maxY)
{
    private float _minY = minY;
    private float _maxY = maxY;

    public float GetValue(float x) => _minY + ((x - minX) * (_maxY - _minY) / (maxX - minX));

    public void ChangeOutValues(float minY, float maxY) => (_minY, _maxY) = (minY, maxY);
}
