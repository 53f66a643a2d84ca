/*
 * Names the kinds of chest; only SGradeSupplies also advances ChestBoxData's second countdown.
 */
namespace Cogfall.Shop;

internal enum ChestBoxType { None, Normal, Epic, SGradeSupplies }
