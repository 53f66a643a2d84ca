namespace Qubo;

/// <summary>Turns XP into levels. It searches on from its last answer, so a level is lost only one at a time.</summary>
internal sealed class XpVisualizer(XYCurveSO levelXpCurve)
{
    private float _xp = -1;
    private int _currentLevel;

    public int GetCurrentLevel(float xp)
    {
        if (xp == _xp) return _currentLevel;
        _xp = xp;
        while (_currentLevel < levelXpCurve.GetXMax() && levelXpCurve.GetYFromX(_currentLevel) <= xp) _currentLevel++;
        if (_currentLevel < levelXpCurve.GetXMax()) _currentLevel = Math.Max(0, _currentLevel - 1);
        return _currentLevel;
    }

    public int GetPreviousLevel(float xp) => Math.Max(0, GetCurrentLevel(xp) - 1);

    public int GetNextLevel(float xp) => GetCurrentLevel(xp) + 1;

    public float GetCurrentLevelXp(float xp) => levelXpCurve.GetYFromX(GetCurrentLevel(xp));

    public float GetNextLevelXp(float xp) => levelXpCurve.GetYFromX(GetNextLevel(xp));

    public float GetProgress(float xp) => levelXpCurve.GetInterpolation(GetCurrentLevel(xp), GetNextLevel(xp), xp);

    public float GetMaxXp() => levelXpCurve.GetYMax();
}
